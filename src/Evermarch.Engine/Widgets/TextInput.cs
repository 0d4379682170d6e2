using System.Globalization;

namespace Evermarch.Engine.Widgets;

/// <summary>One line of text that the player edits.</summary>
public sealed partial class TextInput : Control
{
    string text = "", composition = "";
    int caret, selectionAnchor;

    public TextInput() => (ClipsChildren, Springiness) = (true, 0);

    /// <summary>Raised when the text changes, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    public string Text
    {
        get => text;
        set => replace(0, text.Length, value);
    }

    public int MaxLength { get; set; } = 200;
    public bool IsFocused => App.Screens.Focused == this;

    (int Start, int End) selection => (Math.Min(caret, selectionAnchor), Math.Max(caret, selectionAnchor));

    public void Focus() => App.Screens.Focused = this;

    internal override void OnPointerDown(Vector2 position) => moveCaret(indexAt(position.X), extend: false);

    internal override void OnPointerDrag(Vector2 position) => moveCaret(indexAt(position.X), extend: true);

    /// <summary>Keeps a syllable that was still being composed.</summary>
    internal void LoseFocus()
    {
        if (composition.Length > 0)
            insert(composition);
    }

    internal void Receive(InputEvent input)
    {
        if (input.Kind == InputKind.Text)
            insert(input.Text);
        else if (input.Kind == InputKind.Composition)
            (composition, isViewStale) = (input.Text, true);
        else if (input.Kind == InputKind.KeyDown && composition.Length == 0)
            press(input.Key, input.Shift);
    }

    void press(Key key, bool shift)
    {
        var (start, end) = selection;
        var isSelected = start != end;
        switch (key)
        {
            case Key.Backspace: replace(isSelected ? start : previous(start), end, ""); break;
            case Key.Delete: replace(start, isSelected ? end : next(end), ""); break;
            case Key.Left: moveCaret(isSelected && !shift ? start : previous(caret), shift); break;
            case Key.Right: moveCaret(isSelected && !shift ? end : next(caret), shift); break;
            case Key.Home: moveCaret(0, shift); break;
            case Key.End: moveCaret(text.Length, shift); break;
            case Key.SelectAll: selectionAnchor = 0; moveCaret(text.Length, extend: true); break;
            case Key.Copy when isSelected: App.Input.Clipboard?.Text = text[start..end]; break;
            case Key.Cut when isSelected: press(Key.Copy, shift); insert(""); break;
            case Key.Paste: insert(App.Input.Clipboard?.Text ?? ""); break;
            case Key.Enter: Submitted?.Invoke(text); break;
        }
    }

    void insert(string typed) => replace(selection.Start, selection.End, typed);

    void replace(int start, int end, string inserted)
    {
        inserted = string.Concat(inserted.ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        var room = Math.Max(MaxLength - (text.Length - (end - start)), 0);
        if (inserted.Length > room)
            inserted = inserted[..(room > 0 && char.IsHighSurrogate(inserted[room - 1]) ? room - 1 : room)];

        var before = text;
        (text, composition) = (text[..start] + inserted + text[end..], "");
        moveCaret(start + inserted.Length, extend: false);
        if (text != before)
            Changed?.Invoke(text);
    }

    void moveCaret(int index, bool extend)
    {
        (caret, isViewStale) = (index, true);
        if (!extend)
            selectionAnchor = index;
    }

    int previous(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    int next(int index) => index + StringInfo.GetNextTextElementLength(text, index);
}
