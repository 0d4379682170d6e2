namespace Evermarch.Game.Shell;

/// <summary>A white overlay that flares and fades, to mark a row or a button that has just changed.</summary>
public class UIFlashingImage : Component
{
    internal static readonly Surface Glare = new(Color.White, 11);

    readonly Tween flash;
    Widget image = null!;

    public UIFlashingImage() =>
        flash = new Tween(0.4f, progress => image.Color = Color.White.WithAlpha(0.75f * (1 - progress))).InRealTime()
            .OnComplete(OnFlashingOver);

    public void Play()
    {
        image.Alpha = 1;
        flash.Restart();
    }

    public void Hide() => image.Alpha = 0;

    public virtual void OnFlashingOver() => Cancel();

    /// <summary>Puts the flash out without its coming to an end.</summary>
    public void Cancel()
    {
        flash.Kill();
        Hide();
    }

    public void Reset() => (image.Color, image.Alpha) = (Color.White.WithAlpha(0), 1);

    protected override void OnCreate()
    {
        image = Object.Get<Widget>();
        Hide();
    }
}
