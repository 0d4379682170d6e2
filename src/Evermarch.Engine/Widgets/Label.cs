/*
 * Hands text, size, alignment and wrapping to one TextBlock that both measures and draws, so the
 * label itself keeps no copy that could fall out of step.
 */
namespace Evermarch.Engine.Widgets;

/// <summary>A rich text that shrinks to fit. Pass what other players wrote through <see cref="RichText.Literal"/>.</summary>
public sealed class Label : Widget
{
    public TextBlock Block { get; } = new();

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    public float FontSize
    {
        get => Block.FontSize;
        set => Block.FontSize = value;
    }

    public float PreferredWidth => Block.Measure().X;

    /// <summary>
    /// The text gets its colour through the draw call in DrawContent, so the tint stays white.
    /// </summary>
    protected override Color CurrentTint => Color.White;

    public Label Left() => Justified(Anchor.Left);
    public Label Right() => Justified(Anchor.Right);
    public Label Justified(Vector2 anchor) => this.Configured(_ => Block.Alignment = anchor);
    public Label Wrapped() => this.Configured(_ => Block.Wraps = true);

    protected override Vector2 MeasureContent(float availableWidth) => Block.Measure(availableWidth);

    protected override void DrawContent(DrawContext context) => Block.Draw(context, ContentArea, Color);
}
