namespace Evermarch.Game.Battle;

// Each fighter keeps its own floating texts.
public partial class EntityBase
{
    // Enough for half a second under several area skills at once.
    const int TextsMadeInAdvance = 16;

    // While it speaks, its bubble covers the place of the texts.
    const float DropBelowBubble = 90;

    readonly Queue<TextEffect> textPool = [];
    readonly List<TextEffect> textList = [];

    /// <summary>The texts on show, oldest first.</summary>
    public IReadOnlyList<TextEffect> TextList => textList;

    public void ShowDamageText(string damageStr, ETextType textType, float fontSize, float yOffset = 15)
    {
        if (igm.SleepMode)
            return;

        yOffset -= SpeechBubble.Enabled ? DropBelowBubble : 0;
        var text = getTextObject();
        text.PlayTextEffect(damageStr, textType, fontSize, yOffset, after: textList.Count > 0 ? textList[^1] : null);
        textList.Add(text);
    }

    public void ClearDamageText()
    {
        while (textList.Count > 0)
            putTextObject(textList[^1]);
    }

    internal void PrepareTexts()
    {
        while (!isPet && textPool.Count < TextsMadeInAdvance)
            textPool.Enqueue(getText());
    }

    void updateTexts(float seconds)
    {
        for (var i = textList.Count - 1; i >= 0; i--)
        {
            if (!textList[i].CountDown(seconds))
                putTextObject(textList[i]);
        }
    }

    TextEffect getTextObject() => textPool.TryDequeue(out var idle) ? idle : getText();

    TextEffect getText() => entityCanvas.Add(new SceneObject("Text", new TextEffect())).Get<TextEffect>();

    void putTextObject(TextEffect text)
    {
        textList.Remove(text);
        text.Delete();
        textPool.Enqueue(text);
    }
}
