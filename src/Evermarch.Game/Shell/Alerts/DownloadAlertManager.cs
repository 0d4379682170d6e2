namespace Evermarch.Game.Shell;

/// <summary>Tells the player that this version is too old, and sends them to the store page.</summary>
public sealed class DownloadAlertManager : FinalNotice<DownloadAlertManager>
{
    public static SceneObject Layout() =>
        Notice("DownloadAlertPanel", title: "UpdateRequiredTitle", width: 580,
                Column(gap: 16,
                    MessageWell("gift", Caption("UpdateRequiredMessage", 20)),
                    ConfirmButton("QuitButton", term: "UpdateRequiredButton").Wide(260)))
            .With(new DownloadAlertManager());

    protected override void OnQuitButton() => App.Service<IStorePage>().Open();
}
