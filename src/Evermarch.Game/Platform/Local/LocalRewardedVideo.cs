/*
 * Shows a timed popup and reports how it ended through the callback given to Show. That callback,
 * kept in report, is also the busy flag: Show sets it, IsReady says no while it is set, and end
 * clears it. The play routine ends with Finished, the close button with Skipped, and a Show that
 * is not ready gets Failed at once. Initialize has to come before the first Show.
 */
namespace Evermarch.Game.Platform;

/// <summary>Five seconds of the party on the march, in place of a video. Closing it early skips it.</summary>
public sealed class LocalRewardedVideo : Panel<LocalRewardedVideo>, IRewardedVideo
{
    const int Seconds = 5;

    static readonly ECharacterType[] Marchers =
        [ECharacterType.Actor_Ar, ECharacterType.Actor_So, ECharacterType.Actor_Wa, ECharacterType.Actor_Ro];

    Action<EVideoResult>? report;
    Routine? playing;
    Slider progress = null!;
    Label countdown = null!;

    public bool IsSupported => true;
    public bool IsInitialized { get; private set; }

    public static SceneObject Layout() =>
        Popup("LocalVideoPanel", title: "LocalVideoTitle", width: 720,
                Column(gap: 12,
                    Layers(
                            new Viewport { PixelsPerUnit = 100, Origin = new Vector2(0.5f, 0.9f) }
                                .Holding(Repeat(Marchers.Length, marcher)),
                            Caption("LocalVideoMessage", Theme.Large).Outlined().At(Anchor.Top, 0, 22))
                        .On(new Surface(Color.Rgb(0x5AB4F0), Color.Rgb(0xD8F3C4), 12)).Clipped().Tall(300),
                    ProgressBar("Progress", Theme.Blue, height: 20),
                    Value("CountdownText").Tinted(Theme.Muted)))
            .With(new LocalRewardedVideo());

    public void Initialize(string gameId, bool testMode) => IsInitialized = true;

    public bool IsReady(string placementId) => IsInitialized && report is null;

    public void Show(string placementId, Action<EVideoResult> resultCallback)
    {
        if (!IsReady(placementId))
        {
            // Only the new caller hears of the failure; a video that is already playing keeps its
            // own callback.
            resultCallback(EVideoResult.Failed);
            return;
        }

        report = resultCallback;
        ShowPopup(false);
        playing = StartRoutine(play());
    }

    protected override void OnBind()
    {
        App.Provide<IRewardedVideo>(this);
        progress = Find<Slider>("Progress");
        countdown = Find<Label>("CountdownText");
    }

    protected override void OnCloseButton()
    {
        // Stopped first, or the old routine would run on and could end a video shown soon
        // afterwards as Finished.
        StopRoutine(playing);
        end(EVideoResult.Skipped);
    }

    /// <summary>
    /// Spreads the marchers evenly about the middle: places 0 to 3 stand at -2.325, -0.775, 0.775
    /// and 2.325. The 1.5 is the middle of four places, so it goes with the length of Marchers.
    /// </summary>
    static SceneObject marcher(int place) =>
        RunningFigure.Create(Marchers[place], x: (place - 1.5f) * 1.55f, headStart: place * 0.17f);

    IEnumerator<Wait> play()
    {
        var watched = TimeSpan.Zero;
        for (var second = 0; second < Seconds; second++)
        {
            countdown.Text = Localization.Format("LocalVideoCountdown", Seconds - second);
            // The time watched carries over from one second to the next, so a long frame adds no
            // drift. With second at 2 the label counts 3 and the bar moves from 0.4 towards 0.6.
            for (; watched < TimeSpan.FromSeconds(second + 1); watched += Time.RealStep)
            {
                progress.Value = (float)(watched / TimeSpan.FromSeconds(Seconds));
                yield return Wait.Frame;
            }
        }
        end(EVideoResult.Finished);
    }

    void end(EVideoResult result)
    {
        // Taken and cleared before the call, so that the callback may itself start another Show.
        var callback = report;
        report = null;
        HidePopup(true);
        callback?.Invoke(result);
    }
}
