/*
 * Gives speech look-ups that return an empty string whatever numbers they get, and conversation
 * calls whose empty bodies change no state.
 */
namespace Evermarch.Game.Stage;

// TODO: stands in for the real class.
public sealed partial class ConversationManager : Singleton<ConversationManager>
{
    public string GetPCSpeech(int cType, int sType, int sidType, int rand) => "";
    public string GetNPCSpeech(int cType, int sType, int rand) => "";
    public string GetPetSpeech(int cType, int sType, int rand) => "";
    public void StopConversation() { }
    public void PlayBossConversation(ECharacterType boss) { }
}
