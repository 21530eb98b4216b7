namespace Kalvenor.Game.Core;

/// <summary>Colours as hexadecimal text.</summary>
public static class ColorUtils
{
    /// <summary>Reads RRGGBB, or RRGGBBAA, whose own alpha wins over <paramref name="a"/>.</summary>
    public static Color HexToColor(string hex, float a = 1)
    {
        float Channel(int index) => Convert.ToByte(hex.Substring(index * 2, 2), 16) / 255f;
        return new Color(Channel(0), Channel(1), Channel(2), hex.Length >= 8 ? Channel(3) : a);
    }

    public static string ColorToHex(Color color)
    {
        static int Byte(float channel) => (int)MathF.Round(channel * 255);
        return $"{Byte(color.R):X2}{Byte(color.G):X2}{Byte(color.B):X2}{Byte(color.A):X2}";
    }
}
