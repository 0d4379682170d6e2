namespace Evermarch.Game.Shell;

/// <summary>The sounds that a control can make.</summary>
public enum ButtonSound { Click, Get, LevelUp, Berserk, None }

/// <summary>Names the sound of the control on its object. A control without one clicks.</summary>
public sealed class ClickSound(ButtonSound sound) : Component
{
    readonly ButtonSound sound = sound;

    public static void Play(Control control)
    {
        var sm = SoundManager.Instance;
        switch (control.Object.GetOrNull<ClickSound>()?.sound ?? ButtonSound.Click)
        {
            case ButtonSound.Click: sm.PlayButtonClick(); break;
            case ButtonSound.Get: sm.PlayButtonGet(); break;
            case ButtonSound.LevelUp: sm.PlayButtonLevelUp(); break;
            case ButtonSound.Berserk: sm.PlayButtonBerserk(); break;
        }
    }
}
