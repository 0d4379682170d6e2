namespace Evermarch.Game.Shell;

/// <summary>The tip ticker of a screen: a text that scrolls left in real time, followed by a clone of itself.</summary>
public sealed class TipManager(string text) : Component
{
    const float ScrollSpeed = 3, PixelsPerSpeed = 20, CloneGap = 20;

    Label TipText = null!, cloneTipText = null!;
    Widget track = null!;
    Routine? scrolling;
    float width;

    public void SetText(string value)
    {
        TipText.Text = cloneTipText.Text = value;
        width = TipText.PreferredWidth;
    }

    public void Play()
    {
        Stop();
        scrolling = StartRoutine(play());
    }

    public void Stop() => StopRoutine(scrolling);

    protected override void OnCreate()
    {
        TipText = Object.Find<Label>("TipText");
        cloneTipText = Object.Find<Label>("CloneTipText");
        track = TipText.Object.Parent!.Get<Widget>();
        SetText(text);
    }

    // The text wraps when the clone stands where it began, so that no jump is seen, even if it is shorter than its track.
    IEnumerator<Wait> play()
    {
        for (var scrolled = 0f; ; scrolled += ScrollSpeed * PixelsPerSpeed * Time.RealDeltaTime)
        {
            var period = Math.Max(width + CloneGap, track.Bounds.Width);
            scrolled %= period;
            TipText.Offset = new Vector2(-scrolled, 0);
            cloneTipText.Offset = new Vector2(period - scrolled, 0);
            yield return Wait.Frame;
        }
    }
}
