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
    int prepared;

    protected override void Start() => pictures = [.. Folders.SelectMany(Assets.SpritesIn)];

    // Only once the level is behind the overlay: the pages that the map drew are then older than these, so that a
    // full atlas lets go of those first.
    protected override void Draw(in Brush brush)
    {
        if (Scenes.CurrentName != nameof(SceneType.OrvaneGame)) return;
        for (int end = Math.Min(prepared + PicturesPerFrame, pictures.Length); prepared < end; prepared++)
        {
            foreach (float scale in Scales)
                brush.Prepare(pictures[prepared], scale);
        }
    }
}
