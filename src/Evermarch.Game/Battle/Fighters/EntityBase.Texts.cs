namespace Evermarch.Game.Battle;

// Each fighter keeps its own floating texts.
public partial class EntityBase
{
    const int TextsMadeInAdvance = 2;

    readonly Dictionary<ETextType, Queue<TextEffect>> textPool =
        Enum.GetValues<ETextType>().ToDictionary(type => type, _ => new Queue<TextEffect>());

    readonly List<TextEffect> textList = [];

    /// <summary>The texts on show, oldest first.</summary>
    public IReadOnlyList<TextEffect> TextList => textList;

    public void ShowDamageText(string damageStr, ETextType textType, float fontSize, float yOffset = 15)
    {
        if (igm.SleepMode)
            return;

        var text = textPool[textType].TryDequeue(out var idle) ? idle : getText(textType);
        text.PlayTextEffect(damageStr, fontSize, yOffset, after: textList.Count > 0 ? textList[^1] : null);
        textList.Add(text);
    }

    public void ClearDamageText()
    {
        while (textList.Count > 0)
            putTextObject(textList[^1]);
    }

    internal void PrepareTexts()
    {
        if (isPet)
            return;

        foreach (var (type, idle) in textPool)
        {
            while (idle.Count < TextsMadeInAdvance)
                idle.Enqueue(getText(type));
        }
    }

    void updateTexts(float seconds)
    {
        for (var i = textList.Count - 1; i >= 0; i--)
        {
            if (!textList[i].CountDown(seconds))
                putTextObject(textList[i]);
        }
    }

    TextEffect getText(ETextType textType) =>
        entityCanvas.Add(new SceneObject(textType.ToString(), new TextEffect(textType))).Get<TextEffect>();

    void putTextObject(TextEffect text)
    {
        textList.Remove(text);
        text.Delete();
        textPool[text.TextType].Enqueue(text);
    }
}
