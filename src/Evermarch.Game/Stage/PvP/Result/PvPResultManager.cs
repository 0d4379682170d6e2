/*
 * Sends a duel's outcome to the server and opens the result window when the reply arrives.
 * PostPvPResult is the way in and show is its callback; closing the window hides the ready screen
 * and returns to the lobby. The hasPosted flag is held from sending until the reply, so further
 * calls in between send nothing. The opponent is read from the local data when posting, so the
 * enemy must be loaded by then.
 */
using static Evermarch.Game.Stage.ModeKit;

namespace Evermarch.Game.Stage;

/// <summary>Reports how a match ended, and shows what the server made of it.</summary>
public sealed class PvPResultManager : Panel<PvPResultManager>
{
    const float LineHeight = 42;

    /// <summary>
    /// The order must match the message indices in show: score change, item points, gems, score,
    /// rank. The array's length also sets the number of summary lines.
    /// </summary>
    static readonly string[] LineIcons = ["pvp", "item-point", "gem", "medal", "crown"];
    /// <summary>
    /// The value names double as the banners' object names, by which show finds them.
    /// </summary>
    static readonly EPvPResult[] Results = Enum.GetValues<EPvPResult>();

    bool hasPosted;

    public static SceneObject Layout()
    {
        var window = ResultWindow(width: 480,
            Layers([.. Results.Select(result => ResultBanner($"{result}", result, $"PvPResult{result}").Object)]),
            Column(gap: 16,
                Well(Row(gap: 6,
                    Column(gap: 3, [.. LineIcons.Select(icon => Icon(icon, LineHeight).Padded(4).Object)]),
                    ItemSummary.Layout("ResultSummary", LineIcons.Length, LineHeight, Theme.Large).Growing())),
                ConfirmButton("MenuCloseButton", term: "PvPBackToLobby").Wide(240)));
        return Layers(window).Named("PvPResultPanel").On(Theme.Shade).Blocking()
            .With(new PanelAnimator { Body = window }).With(new PvPResultManager());
    }

    /// <summary>Allows a report again, even if the last one was never answered.</summary>
    public void Reset() => hasPosted = false;

    public void PostPvPResult(EPvPResult result)
    {
        if (hasPosted)
            return;

        // Set before sending, so a call made while the request is under way stops at the test
        // above.
        hasPosted = true;
        var opponent = NetLocalDBManager.Instance.PvPEnemyUserData;
        var request = new PvPResultRequest { OpponentId = opponent.UserId, PvPResult = result };
        NetClientManager.Instance.RequestPvPResult(request, reply => show(result, reply));
    }

    // The lobby reloads the standing as it opens.
    protected override void OnCloseButton()
    {
        HidePopup(false);
        PvPReadyManager.Instance.HidePopup(false);
        PvPManager.Instance.ShowPopup(true);
    }

    void show(EPvPResult result, PvPResultResult reply)
    {
        // Raised only on a reply, so an unanswered report leaves the local count as it was.
        NetLocalDBManager.Instance.UserData.PvPCount++;
        var summary = Object.GetInChildren<ItemSummary>();
        // The colour follows the duel's result, not the sign of the change.
        var change = RichText.Colored(reply.MyScoreChange, PvPTexts.HueOf(result).Light);
        summary.SetMessage(0, Localization.Get("PvPResultScoreChange"), change);
        summary.SetMessage(1, Localization.Get("ItemPoint"), reply.NewItemPoint);
        summary.SetMessage(2, Localization.Get("Gem"), reply.NewGem);
        summary.SetMessage(3, Localization.Get("PvPStandingScore"), reply.MyScore);
        summary.SetMessage(4, Localization.Get("PvPResultRank"), reply.PvPMyRank);
        // The others are switched off explicitly, since the panel is reused and may still show an
        // earlier result.
        foreach (var banner in Results)
            Object.Find($"{banner}").SetActive(banner == result);

        SoundManager.Instance.PlayPvPResult();
        hasPosted = false;
        PvPQuitAlertManager.Instance.HidePopup(true);
        ShowPopup(false);
        Find<Widget>("TopBackGround").Punch();
    }
}
