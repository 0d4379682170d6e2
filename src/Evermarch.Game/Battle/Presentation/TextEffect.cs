using SkiaSharp;

namespace Evermarch.Game.Battle;

/// <summary>The three looks of a floating text.</summary>
public enum ETextType { WhiteDamage, SkillDamage, Miss }

/// <summary>A number or word that pops up over a fighter, rises and fades.</summary>
public sealed class TextEffect : FieldOverlay
{
    const float ShownSeconds = 0.5f;
    const float PopShare = 0.3f, FadeShare = 0.2f;
    const float Rise = 28;
    const float PixelsPerFontPoint = 0.66f;

    // Over a tall boss's head a text would rise behind the stage's banner.
    const float HighestStart = 2.9f;

    static readonly SKRect Area = new(-150, -26, 150, 34);

    // Texts that come in a burst take these places in turn, so that each can be read.
    static readonly Vector2[] Places = [new(0, 0), new(-36, -16), new(30, 26), new(38, -10), new(-26, 24)];

    readonly TextBlock textUI = new() { Outline = 0.13f, OutlineColor = Theme.Ink };
    float secondsLeft;
    double shownAt;
    int place;

    public ETextType TextType { get; private set; }
    public string Text => textUI.Text;
    public float FontSize { get; private set; }

    Color color => TextType switch
    {
        ETextType.SkillDamage => Theme.GoldText,
        ETextType.Miss => Text is ConstantVars.Miss or ConstantVars.Block ? Theme.BlueText : Theme.RedText,
        _ => Color.White,
    };

    /// <summary>Shows it, out of the way of the text that came just before.</summary>
    public void PlayTextEffect(string damageStr, ETextType textType, float fontSize, float yOffset, TextEffect? after)
    {
        (secondsLeft, shownAt, TextType, FontSize, Enabled) = (ShownSeconds, Time.GameTime, textType, fontSize, true);
        (textUI.Text, textUI.FontSize) = (damageStr, Math.Max(fontSize * PixelsPerFontPoint, TextBlock.SmallestSize));
        Object.LocalPosition = new Vector3(0, yOffset * PixelsPerFontPoint / PixelsPerUnit, 0).AtEffectDepth();
        Object.Position = Object.Position with { Y = Math.Min(Object.Position.Y, HighestStart) };

        // Monsters crowd together, so even a first text takes its place by where its fighter stands.
        place = (after?.place + 1 ?? (int)Math.Abs(Object.Position.X * PixelsPerUnit)) % Places.Length;
    }

    /// <summary>Tells whether it is still on show.</summary>
    public bool CountDown(float seconds) => (secondsLeft -= seconds) > 0;

    public void Delete() => Enabled = false;

    // It goes by the clock and not by the countdown: a fighter that has fallen no longer counts its texts down.
    protected override void DrawInPixels(DrawContext context, SKCanvas canvas)
    {
        var progress = (float)(Time.GameTime - shownAt) / ShownSeconds;
        if (progress >= 1)
            return;

        var pop = Math.Min(progress / PopShare, 1);
        var presence = Math.Min((1 - progress) / FadeShare, 1);
        var startScale = TextType == ETextType.SkillDamage ? 1.7f : 0.6f;
        canvas.Translate(Places[place].X, Places[place].Y - Rise * Ease.OutCubic.At(progress));
        // Texts of every size step through the same sizes, so that the glyphs of one serve all the others.
        var scale = float.Lerp(startScale, 1, Ease.OutBack.At(pop)) * float.Lerp(0.6f, 1, presence);
        canvas.Scale(OnSizeStep(textUI.FontSize * scale) / textUI.FontSize);
        textUI.Draw(context, Area, color.WithAlpha(presence));
    }
}
