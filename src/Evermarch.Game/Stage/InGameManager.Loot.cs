namespace Evermarch.Game.Stage;

// The lines at the side of the field that tell what was found, and the measure of gold per minute.
public sealed partial class InGameManager
{
    const float LootLineSeconds = 0.7f, ItemTextDelay = 0.3f;

    List<ItemInstance>? loots;
    // Kept for the whole run, through every sign-in and reconnection.
    double goldGain;

    /// <summary>Gold from kills per minute of game time, since the game started.</summary>
    public double GoldGain => Math.Truncate(goldGain / Math.Max(1, Time.GameTime / 60));

    // The oldest line first.
    Queue<LootLine> lootMessages =>
        field ??= new(App.Scene.Find("ItemLootPanel").GetAllInChildren<Label>().Select(label => new LootLine(label)));

    bool isHundredthBossWave => SpawnIndex == LastWave && FormularManager.IsHundredStage(ndb.UserData.CurrentStage);

    public void AddGoldGain(double value)
    {
        goldGain += value;
        if (isHundredthBossWave)
            return;

        showGain("GoldGainText", value);
        sm.PlayGoldSound();
    }

    /// <summary>Rewrites the oldest line as the newest, for so many game seconds.</summary>
    public void ShowLootMessage(string value, float delay)
    {
        var line = lootMessages.Dequeue();
        line.Show(value, delay);
        lootMessages.Enqueue(line);
    }

    public void ClearDungeonBossMessage()
    {
        foreach (var line in lootMessages)
            line.Clear();
    }

    void showGain(string term, double amount) =>
        ShowLootMessage(Localization.Format(term, NumberFormatter.ToBigNumber(amount)), LootLineSeconds);

    IEnumerator<Wait> rollingMessages()
    {
        var items = loots ?? [];
        loots = null;
        foreach (var item in items)
        {
            ShowLootMessage(Localization.Format("ItemLootText", ItemNameHelper.GetItemFullName(item), 1), LootLineSeconds);
            sm.PlayItemFxSound();
            yield return Wait.Seconds(ItemTextDelay);
        }
    }

    sealed class LootLine(Label label)
    {
        Alarm hideLootMessage => field ??= new Alarm(Clear);

        public void Show(string text, float seconds)
        {
            label.Text = text;
            label.Object.SetAsLastSibling();
            hideLootMessage.Set(seconds);
        }

        public void Clear()
        {
            hideLootMessage.Cancel();
            label.Text = "";
        }
    }
}
