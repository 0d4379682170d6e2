/*
 * Shows one entry of the duel history: result, opponent, age and score. The lobby builds its rows
 * once and refills them through SetValue, which looks up each label by the name given in Layout.
 */
namespace Evermarch.Game.Stage;

/// <summary>One past duel.</summary>
public sealed class PvPHistoryBar : Component
{
    public static Widget Layout() =>
        Row(gap: 12,
                Value("ResultText").Outlined().Sized(92, 30),
                Icon("pvp", 28),
                Value("NameText", 20).Left().Growing(),
                Value("TimeText").Right().Tinted(Theme.Muted).Wide(90),
                Value("ScoreText", 20).Right().Wide(150))
            .Named("PvPHistoryBar").On(Theme.Card).Padded(10, 0, 16, 0).Tall(50).With(new PvPHistoryBar());

    public void SetValue(PvPHistory duel)
    {
        // The ticks are read as a span, so Time holds how long ago the duel was, not a date.
        Object.Find<Label>("TimeText").Text = PvPTexts.Age(TimeSpan.FromTicks(duel.Time));
        Object.Find<Label>("NameText").Text = RichText.Literal(duel.TargetUserName);
        var scoreText = Object.Find<Label>("ScoreText");
        var change = duel.MyScoreDiff.ToString(ConstantVars.EnchantFormat0);
        scoreText.Text = string.Format(ConstantVars.PvPScore, duel.MyScore, change);
        scoreText.Color = duel.MyScoreDiff switch { > 0 => Theme.GreenText, < 0 => Theme.RedText, _ => Color.White };

        var result = (EPvPResult)duel.Result;
        // A number outside the enum has no text or colour, so the result label is left as it is
        // while the rest of the row is filled.
        if (!Enum.IsDefined(result))
            return;

        var resultText = Object.Find<Label>("ResultText");
        resultText.Text = Localization.Get($"PvPHistory{result}");
        resultText.Background = PvPTexts.HueOf(result).Bar;
    }
}
