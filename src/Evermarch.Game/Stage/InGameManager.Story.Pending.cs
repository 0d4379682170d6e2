/*
 * Supplies a routine that ends at its first step, without any wait.
 */
namespace Evermarch.Game.Stage;

// TODO: the conversation check.
public sealed partial class InGameManager
{
    IEnumerator<Wait> checkTutorialAndConversation(int currentStage, bool hasThemeChanged, EMapType mapType, ECharacterType cType) { yield break; }
}
