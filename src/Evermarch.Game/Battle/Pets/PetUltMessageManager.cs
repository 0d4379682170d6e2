namespace Evermarch.Game.Battle;

/// <summary>The line that tells, for three seconds, what the pet's ultimate has just done.</summary>
public sealed class PetUltMessageManager : MessageLine<PetUltMessageManager>
{
    public static SceneObject Layout() =>
        Layers(Banner("MessageText", Theme.GreenText))
            .Named("PetUltMessagePanel").Padded(200, 166).With(new PetUltMessageManager());
}
