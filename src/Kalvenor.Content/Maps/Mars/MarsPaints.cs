namespace Kalvenor.Content;

/// <summary>The colours of the red planet and of the base on it.</summary>
public static class MarsPaints
{
    public static readonly Color
        Rust = 0xdd7448, Dust = 0xee9a62, Basalt = 0x9c4a3c, Alloy = 0xf1f4fc, Gunmetal = 0x5b648a, Night = 0x23265a,
        Plasma = 0x5ff2ff, Signal = 0xff7a2f, Martian = 0x8fe85a, Magenta = 0xf062d8;
}
