namespace Evermarch.Game.Shell;

/// <summary>The one line of news that shows for three seconds over whatever is open.</summary>
public sealed class SystemMessageManager : MessageLine<SystemMessageManager>
{
    public static SceneObject Layout() =>
        Layers(Banner("SystemMessageText", Theme.GoldText))
            .Named("SystemMessagePanel").Padded(200, 150).With(new SystemMessageManager());
}
