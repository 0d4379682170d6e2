namespace Evermarch.Game.Stage;

// The stack of open panels, which the back key closes from the top.
public sealed partial class InGameManager
{
    readonly Stack<IPanel> uiStacks = [];

    public void Push(IPanel panel)
    {
        if (!isOnTop(panel))
            uiStacks.Push(panel);
    }

    /// <summary>Takes the panel off the stack, but only when it is on top.</summary>
    public void CheckIfPopped(IPanel panel)
    {
        if (isOnTop(panel))
            uiStacks.Pop();
    }

    public void PopForced() => uiStacks.TryPop(out _);

    public void ClearUIStack() => uiStacks.Clear();

    /// <summary>The back key: closes the top panel, or offers to quit when there is none.</summary>
    public void Pop()
    {
        if (uiStacks.TryPop(out var closed))
            closed.TriggerMenuCloseButton();
        else
            InGameQuitAlertManager.Instance.ShowPopup(false);
    }

    bool isOnTop(IPanel panel) => uiStacks.TryPeek(out var top) && top == panel;
}
