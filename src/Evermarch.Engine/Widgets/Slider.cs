namespace Evermarch.Engine.Widgets;

/// <summary>A progress bar: its background is the track, and its first child the filled part.</summary>
public sealed class Slider : Widget
{
    public Slider(Surface fill) => Object.Add(FillImage = new Image { Surface = fill, Fill = 0 }.Named("Fill"));

    public Image FillImage { get; }

    public float Value
    {
        get => FillImage.Fill;
        set => FillImage.Fill = value;
    }
}
