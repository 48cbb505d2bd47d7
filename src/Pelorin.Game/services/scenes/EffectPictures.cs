namespace Pelorin.Game;

/// <summary>
/// Has the pictures of a level's effects ready while the loading overlay hides the switch, a few in each of its frames,
/// so that the first special, blast or ring of the level loads nothing. Only the overlay's frames with the level behind
/// it do the work, and it draws nothing itself.
/// </summary>
public sealed class EffectPictures : Drawable
{
    /// <summary>The art of the effects that any level can show, whichever of its pieces it starts with.</summary>
    public static readonly string[] Folders = ["debris", "fx", "specials"];

    /// <summary>The sizes at which effects show: at rest, and swollen to twice their size, as a ring or a blast.</summary>
    public static readonly float[] Scales = [1, 2];

    /// <summary>Few enough that the overlay's frames stay smooth, enough that all are ready long before it goes.</summary>
    const int PicturesPerFrame = 4;

    Sprite[] pictures = [];

    /// <summary>The first frame with the level behind the overlay, or one still to come.</summary>
    long levelSince = long.MaxValue;

    protected override void Start() => pictures = [.. Folders.SelectMany(Assets.SpritesIn)];

    // Only once the level is behind the overlay: the pages that the map drew are then older than these, so that a
    // full atlas lets go of those first.
    protected override void Update()
    {
        if (Scenes.CurrentName != nameof(SceneType.OrvaneGame)) levelSince = Stage.Current.Frame + 1;
    }

    // Each frame has the pictures of the frames before ready again, which costs a look-up each once they are loaded,
    // and keeps their pages from looking unused while the overlay lasts.
    protected override void Draw(in Brush brush)
    {
        if (Stage.Current.Frame < levelSince) return;
        long due = Math.Min(pictures.Length, (Stage.Current.Frame - levelSince + 1) * PicturesPerFrame);
        for (int index = 0; index < due; index++)
        {
            foreach (float scale in Scales)
                brush.Prepare(pictures[index], scale);
        }
    }
}
