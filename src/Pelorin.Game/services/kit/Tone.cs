namespace Pelorin.Game;

/// <summary>The colour of a button or a ribbon. Green is for the one thing that a panel invites.</summary>
public enum Tone { Green, Blue, Red, Gold, Purple, Grey }

/// <summary>The colours of text.</summary>
public static class Inks
{
    public static Colour Brown => Colour.Hex(0x8F5418);
    public static Colour Blue => Colour.Hex(0x1A55D6);
    public static Colour Red => Colour.Hex(0xE0304E);
    public static Colour Green => Colour.Hex(0x2A9224);
    public static Colour Gold => Colour.Hex(0xFFE27A);
    public static Colour Navy => Colour.Hex(0x12307F);

    /// <summary>The dark shade that outlines a tone's plate, and the text on it.</summary>
    public static Colour Outline(this Tone tone) => Colour.Hex(tone switch
    {
        Tone.Green => 0x1C6B1C,
        Tone.Blue => 0x12307F,
        Tone.Red => 0x8D1634,
        Tone.Gold => 0x8F4A00,
        Tone.Purple => 0x46188A,
        _ => 0x4A5266,
    });
}
