/*
 * Plays the scrolling story, or passes over it when the local save already has an AuthType entry.
 * PlayPrologue starts two tweens, one for the text and one for the backdrop's fade. The end of the
 * fade, the skip button and a launch without the story all lead to prologueIsOver, which connects
 * if need be, hides the panel and updates the announcements.
 */
namespace Evermarch.Game.Stage;

/// <summary>The story that scrolls over black at the very first launch, and then fades to the title.</summary>
public sealed class PrologueManager : Overlay<PrologueManager>
{
    /// <summary>
    /// The text scrolls for the whole 34 + 12 = 46 seconds, about 24 units a second, and the fade
    /// covers the last 12.
    /// </summary>
    const float FadeDelay = 34, FadeSeconds = 12, ScrollDistance = 1100;

    Widget prologueImage = null!, prologueText = null!;

    public static SceneObject Layout() =>
        Overlay("ProloguePanel",
                Layers(fireflies()).Named("PrologueImage").On(new Surface(Color.Black, 0)),
                Caption("PrologueText", 26).Outlined().Wrapped().Wide(860).At(Anchor.Top).Margined(top: 470),
                Row(gap: 10,
                        IconButton("PrologueReplayButton", "replay", Theme.Violet, 52),
                        TextButton("PrologueSkipButton", "PrologueSkip", Theme.Violet, icon: "skip"))
                    .At(Anchor.BottomRight, -16, -16))
            .Blocking().With(new PrologueManager());

    public void CheckPlayPrologue()
    {
        if (App.LocalSave.Has(ConstantVars.AuthType))
            prologueIsOver();
        else
            PlayPrologue();
    }

    public void PlayPrologue()
    {
        // Replay arrives here in mid-scroll, so the old tweens must go before new ones start.
        rewind();
        ShowPopup(true);
        Tween.Run(FadeDelay + FadeSeconds, progress => prologueText.Offset = new Vector2(0, -ScrollDistance * progress))
            .Eased(Ease.Linear).On(this);
        Tween.Run(FadeSeconds, progress => prologueImage.Alpha = 1 - progress)
            .Delayed(FadeDelay).Eased(Ease.Linear).On(this).OnComplete(prologueIsOver);
    }

    protected override void OnCreate()
    {
        prologueImage = Find<Widget>("PrologueImage");
        prologueText = Find<Label>("PrologueText");
        Bind("PrologueReplayButton", PlayPrologue);
        Bind("PrologueSkipButton", skip);
    }

    static Viewport fireflies() => Effect("Weather_Fireflies", unit: Backdrop.PixelsPerUnit);

    void skip()
    {
        // Kills the pending fade, whose completion would otherwise call prologueIsOver a second
        // time.
        rewind();
        prologueIsOver();
    }

    void rewind()
    {
        Tween.KillAll(this);
        (prologueImage.Alpha, prologueText.Offset) = (1, Vector2.Zero);
    }

    void prologueIsOver()
    {
        // The story can also end with the connection already up, and then no new login is begun.
        if (!NetClientManager.Instance.IsConnected)
            LoginManager.Instance.ConnectToServer(isReconnect: false);
        HidePopup(true);
        AnnouncementManager.Instance.UpdateAnnouncement();
    }
}
