namespace Evermarch.Game.Shell;

/// <summary>A screen or popup that sits on the panel stack, where the back key can close it.</summary>
public interface IPanel
{
    void ShowPopup(bool instant);

    /// <summary>Acts as if the player had pressed the panel's own close button.</summary>
    void TriggerMenuCloseButton();
}
