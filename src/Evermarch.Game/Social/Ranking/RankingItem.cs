namespace Evermarch.Game.Social;

/// <summary>One row of a ranking: a place, a name and a score. The first three places wear their medal's colour.</summary>
public class RankingItem : Component
{
    static readonly Hue Silver = new(0xF4F8FF, 0xA5B4D2), Bronze = new(0xF0B47C, 0xB06A35);
    static readonly Surface OwnRow =
        new(Color.Rgb(0x3F6FB5), Color.Rgb(0x2F4F92), 9) { OutlineColor = Theme.BlueText, Outline = 2 };

    Label rankText = null!, nameText = null!, scoreText = null!;

    /// <param name="isOwn">The player's own row, which stands out from the list.</param>
    public static Widget Layout(string name = "RankingItem", bool isOwn = false) =>
        RowLayout(name, isOwn).With(new RankingItem());

    public virtual void SetValue(string rank, string name, string score)
    {
        (rankText.Text, nameText.Text, scoreText.Text) = (rank, RichText.Literal(name), score);
        rankText.Background = rank switch { "1" => Theme.Gold.Bar, "2" => Silver.Bar, "3" => Bronze.Bar, _ => Theme.Pill };
        SetActive(true);
    }

    /// <summary>A row of the stage ranking, whose stages count from 0.</summary>
    public void SetValue(UserStageRank entry, string format) =>
        SetValue(string.Format(format, entry.Rank), entry.UserName, string.Format(format, entry.Score + 1));

    public virtual void SetActive(bool value) => Object.SetActive(value);

    /// <param name="details">What a kind of ranking shows between the name and the score.</param>
    protected static Widget RowLayout(string name, bool isOwn, params ReadOnlySpan<SceneObject> details) =>
        Row(gap: 12, Value("RankText", 20).Outlined().Padded(6, 0).Sized(64, 30), Value("NameText", 20).Left().Growing())
            .Holding(details)
            .Holding(Value("ScoreText", 20).Right().Tinted(Theme.GoldText).Wide(120))
            .Named(name).On(isOwn ? OwnRow : Theme.Card).Padded(10, 0, 16, 0).Tall(46);

    protected override void OnCreate()
    {
        rankText = Object.Find<Label>("RankText");
        nameText = Object.Find<Label>("NameText");
        scoreText = Object.Find<Label>("ScoreText");
    }
}
