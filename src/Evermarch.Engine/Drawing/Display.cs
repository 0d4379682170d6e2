namespace Evermarch.Engine.Drawing;

/// <summary>How the game wants to be shown. Everything is laid out at the logical size, whatever the resolution.</summary>
public sealed class Display
{
    public const int Width = 1200;
    public const int Height = 675;

    /// <summary>The pixels of the picture. At the logical size a larger window draws at its own.</summary>
    public (int Width, int Height) Resolution { get; set; } = (Width, Height);

    public int FrameRate { get; set; } = 50;
}
