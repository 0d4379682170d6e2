namespace Evermarch.Game.Data;

/// <summary>The client's database: the game's tables and the player's records, as the server last sent them.</summary>
/// <remarks>Getters hand out what is held. An <c>…Entry</c> is updated in place; any other record is replaced.</remarks>
public sealed partial class NetLocalDBManager : Singleton<NetLocalDBManager>
{
    public UserDataEntry UserData { get; } = new();
    public ServerVariableEntry ServerVariable { get; } = new();
    public List<string> ChatBlockedUser { get; } = [];
    public UserStageRank? MyStageRank { get; private set; }

    /// <param name="value">The player's record from a reply.</param>
    /// <param name="updateGold">False keeps the shown gold, which runs ahead of the server's during a stage.</param>
    public void SetUserData(UserData value, bool updateGold)
    {
        var isNewName = string.IsNullOrEmpty(UserData.UserName) || UserData.UserName != value.UserName;
        UserData.SetValue(value);
        CurrencyManager.Instance.SetData(UserData, updateGold);
        if (isNewName)
            SetUserNameDirty();
    }

    public void UpdateCurrency() => CurrencyManager.Instance.SetData(UserData, updateGold: true);

    public void SetUserNameDirty()
    {
        UserInfoManager.Instance.SetUserName(UserData.UserName);
        ChangeUserNameManager.Instance.SetUserName(UserData.UserName);
        InGameManager.Instance.SetUserName(UserData.UserName);
    }

    public void SetServerVariable(ServerVariable value) => ServerVariable.SetValue(value);

    public void SetChatBlockList(IEnumerable<string> userNames)
    {
        ChatBlockedUser.Clear();
        ChatBlockedUser.AddRange(userNames);
    }

    public void SetMyStageRank(UserStageRank? value) => MyStageRank = value;

    /// <summary>Keeps the player's own ranking row up with the stage being played, once there is such a row.</summary>
    public void ChangeMaxStage(int currentStage)
    {
        if (MyStageRank is { } rank)
            rank.Score = Math.Max(rank.Score, currentStage);
    }

    /// <summary>Forgets a deleted account, so that nothing of it counts for the next one.</summary>
    public void ResetAllUserData()
    {
        forgetHeroes();
        forgetItems();
        forgetGoals();
        PartyStatusBase.Clear();
        clearField();
        PartyFrameManager.Instance.Clear();
        RemoveAllCheckNotification();
    }

    static void clearField()
    {
        var pool = EntityPoolManager.Instance;
        foreach (var fighter in pool.Entities)
        {
            fighter.ReturnModel();
            fighter.ClearSkillData();
        }
        pool.PetEntityBase?.Object.SetActive(false);
        pool.PvPEnemyPetEntityBase?.Object.SetActive(false);
    }
}
