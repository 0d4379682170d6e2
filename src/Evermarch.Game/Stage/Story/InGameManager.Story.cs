namespace Evermarch.Game.Stage;

public sealed partial class InGameManager
{
    const int ConversationOdds = 5;

    // No tutorial is ever due, so what is left to decide is whether the party has something to say.
    void checkTutorialAndConversation(int currentStage, bool hasThemeChanged, EMapType mapType, ECharacterType cType)
    {
        var conversations = ConversationManager.Instance;
        var user = NetLocalDBManager.Instance.UserData;
        var hasCompany = prevActiveCharCount >= 2;
        if (currentStage == 0 && user.MaxStage > 0)
            conversations.PlayConversation(EConversationType.ReturnConv);
        else if (hasCompany && currentStage >= 1 && currentStage == user.HurdleStage && user.HurdleStage == user.MaxStage)
            conversations.PlayConversation(EConversationType.MaxStageConv);
        else if (hasCompany)
            conversations.PlayRandomConversation(ConversationOdds, currentStage, hasThemeChanged, mapType, cType);
    }
}
