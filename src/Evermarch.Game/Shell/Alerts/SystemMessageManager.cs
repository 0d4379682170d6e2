namespace Evermarch.Game.Shell;

/// <summary>The one line of news that shows for three seconds over whatever is open.</summary>
public sealed class SystemMessageManager : MessageLine<SystemMessageManager>
{
    public static SceneObject Layout() =>
        Layers(Value("SystemMessageText", Theme.Large).Outlined().Wrapped().Tinted(Theme.GoldText)
                .On(Theme.Pill).Padded(24, 7).Aligned(Anchor.Top).Inactive())
            .Named("SystemMessagePanel").Padded(200, 150).With(new SystemMessageManager());
}
