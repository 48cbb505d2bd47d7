namespace Pelorin.Game;

/// <summary>The hammer's blow and the brushes' strokes.</summary>
public static class BoosterViews
{
    const float HammerLands = 0.77f;

    /// <summary>How many cells before its line's first one the row brush sets off.</summary>
    const float RowRunUp = 1.6f;

    static readonly ParticleStyle Suds = BlastParticles.Wake with
    {
        Pictures = ["specials/foam", "fx/bubble"],
        Rate = 70,
        Area = new(44, 44),
        Size = (22, 52),
        Growth = 0.4f,
        GrowthEase = Ease.InQuad,
    };

    public static Node Hammer() => EffectParts.Build("hammer", BlastParticles.Twinkles with
    {
        Pictures = ["specials/star"],
        Colours = [Colour.White],
        Blend = Blend.Normal,
        Delay = HammerLands,
        Life = 0.13f,
        Speed = (900, 1200),
        Growth = 0.8f,
    });

    /// <summary>Sweeps to the right from the row's first cell.</summary>
    public static Node RowBrush() => Brush("row", Vector2.UnitX, fromCell: -RowRunUp, toCell: Board.Width);

    /// <summary>Sweeps down from above the column.</summary>
    public static Node ColumnBrush() => Brush("column", -Vector2.UnitY, fromCell: 0, toCell: Board.Height + 1);

    static Node Brush(string line, Vector2 direction, float fromCell, float toCell)
    {
        var root = EffectParts.Root("Brush");
        var stroke = root.Child("Stroke");
        var brush = stroke.Child("Brush");
        brush.Position = direction * fromCell * DataManager.gridGap;
        brush.Add(new Trail
        {
            Sprite = Assets.Sprite("fx/beam"),
            Blend = Blend.Glow,
            Seconds = 0.45f,
            StartWidth = 60,
            EndWidth = 110,
            StartColour = Colour.Clear,
            EndColour = Colour.Hex(0x8fe4ff),
        });
        brush.Add(new TrailingParticles(Suds));
        brush.Add(new Rig("specials/brush") { Skin = line });
        brush.Add(new BrushStroke { End = direction * toCell * DataManager.gridGap, Cells = toCell - fromCell });
        root.Add(new PropsHV { _v = stroke });
        return root;
    }

    /// <summary>Moves a brush in step with its hits, and fades it out past the end of its line.</summary>
    sealed class BrushStroke : Component
    {
        const float FadeSeconds = 0.25f;

        public required Vector2 End { get; init; }
        public required float Cells { get; init; }

        protected override void Awake()
        {
            var secondsPerCell = Clock.FramesIn(BoosterBlows.BrushInterval) * Clock.FrameSeconds;
            Node.TweenPosition(End, Cells * secondsPerCell).Eased(Ease.Linear)
                .OnComplete(() => Node.TweenOpacity(0, FadeSeconds));
        }
    }
}
