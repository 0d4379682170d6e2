namespace Evermarch.Game.Stage;

/// <summary>A still view of a landscape inside a screen. It holds its pictures only while it is shown.</summary>
public sealed class Diorama : Viewport
{
    readonly Backdrop backdrop = new() { AutoScroll = 0, MayComeLate = true };

    /// <param name="zoom">At 1 the landscape is as large as the display.</param>
    /// <param name="horizon">How far down its rectangle the ground line lies, from 0 to 1.</param>
    public Diorama(float zoom, float horizon)
    {
        (PixelsPerUnit, Origin, ClipsChildren) = (zoom * Backdrop.PixelsPerUnit, new Vector2(0.5f, horizon), true);
        Object.Add(new SceneObject("Landscape", backdrop));
        Hide();
    }

    public void Show(EMapType map)
    {
        backdrop.Show(map);
        backdrop.Object.SetActive(true);
    }

    public void Hide() => backdrop.Object.SetActive(false);
}
