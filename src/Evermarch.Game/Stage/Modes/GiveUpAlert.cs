namespace Evermarch.Game.Stage;

/// <summary>Asks whether the player really gives up. The fight goes on behind it.</summary>
public abstract class GiveUpAlert<T> : Panel<T> where T : GiveUpAlert<T>, new()
{
    /// <summary>The panel that the player would leave.</summary>
    protected abstract IPanel Owner { get; }

    // The back key has taken the owner off the stack, although it stays open.
    public override void ShowPopup(bool instant)
    {
        InGameManager.Instance.Push(Owner);
        base.ShowPopup(instant);
    }

    protected static SceneObject Layout(string name, string messageTerm) =>
        Popup(name, title: "GiveUpTitle", width: 540,
                Column(gap: 16,
                    MessageWell("flag", Caption(messageTerm, Theme.Large)),
                    ButtonRow(
                        TextButton("StayButton", term: "GiveUpStay", Theme.Blue).Wide(200),
                        TextButton("QuitButton", term: "GiveUp", Theme.Red).Wide(200))))
            .With(new T());

    protected override void OnBind()
    {
        Bind("StayButton", OnCloseButton);
        Bind("QuitButton", () =>
        {
            HidePopup(false);
            GiveUp();
        });
    }

    protected override void OnCloseButton()
    {
        InGameManager.Instance.Resume();
        HidePopup(false);
    }

    protected abstract void GiveUp();
}
