using Microsoft.Extensions.Time.Testing;

namespace Pelorin.Lab;

/// <summary>The world that a headless game starts in. The same options and the same inputs give the same game.</summary>
public sealed record HarnessOptions
{
    public static DateTimeOffset FirstMorning { get; } = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The data that the build packed.</summary>
    public static IDataFolder PackedData { get; } = DiskDataFolder.Packed();

    public int Seed { get; init; } = 1;
    public IPreferenceStore Save { get; init; } = new MemoryPreferenceStore();
    public FakeTimeProvider Time { get; init; } = new(FirstMorning);
    public IDataFolder Data { get; init; } = PackedData;
    public ITextMeasurer Text { get; init; } = new RoughTextMeasurer();
    public IAudioOutput? Audio { get; init; }
    public string DeviceLanguage { get; init; } = "English";

    /// <summary>The window that the game believes it fills; the logical screen by default.</summary>
    public Vector2 WindowSize { get; init; } = Screen.Size;

    /// <summary>Makes the native side, anew at every start.</summary>
    public Func<IHost?> Host { get; init; } = () => new RecordingHost();
}

/// <summary>Measures without fonts.</summary>
public sealed class RoughTextMeasurer : ITextMeasurer
{
    public float Width(TextBlock block) => block.Text.Length * block.FontSize / 2;
}
