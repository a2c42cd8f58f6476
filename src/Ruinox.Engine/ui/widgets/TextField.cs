/*
 * Edits a single string with a caret and a mark, the selection being what lies between them.
 * Activate starts an edit and selects everything, ReadKeys and OnHeld change the text or move the
 * caret, and EndEditing commits. Typing and erasing both go through ReplaceSelection, and so
 * through the Text setter that raises Changed. OnAfterFrame then lays out the label, caret and
 * highlight from that state.
 */
using System.Globalization;

namespace Kestrane.Engine.Ui;

public enum FieldContent
{
    Text,
    WholeNumber,

    /// <summary>Always with a point: a typed comma becomes one.</summary>
    Number,
}

/// <summary>One line of text that the player edits. While they do, the game's hot keys are silent.</summary>
public sealed class TextField : DraggedWidget, ISelectionHandler
{
    private const float BlinkSeconds = 1.1f;

    [Authored]
    private string _text = "";
    private string _textBeforeEditing = "";
    /// <summary>
    /// Counts UTF-16 units from 0 to the text's length, as the mark does.
    /// </summary>
    private int _caret;

    /// <summary>The other end of the selected stretch; the caret itself when nothing is selected.</summary>
    private int _mark;
    private bool _selectingByDrag;
    private float _caretMovedAt;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when editing ends. Escape puts the earlier text back first.</summary>
    public event Action<string>? Committed;

    public FieldContent Content { get; set; }
    /// <summary>
    /// Limits typing only, in UTF-16 units; text set by code may be longer.
    /// </summary>
    public int MaxLength { get; set; } = 32;

    /// <summary>Left-aligned, pivoted at its left, and inside a rectangle that clips.</summary>
    public Label? Label { get; set; }
    public Label? Placeholder { get; set; }

    /// <summary>Children of the label, anchored and pivoted at its left.</summary>
    public UiRect? Caret { get; set; }
    public UiRect? Highlight { get; set; }

    [field: Transient]
    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public override bool IsBound => Changed is not null || Committed is not null;

    private protected override bool ShowsFocus => IsEditing || base.ShowsFocus;

    /// <summary>
    /// Caret and mark are pulled back into a shorter text, since slicing with an index past its end
    /// would throw.
    /// </summary>
    public void SetSilently(string text) =>
        (_text, _caret, _mark) = (text, Math.Min(_caret, text.Length), Math.Min(_mark, text.Length));

    void ISelectionHandler.OnSelect()
    {
        if (UiFocus.ByKeyboard)
            Activate();
    }

    void ISelectionHandler.OnDeselect() => EndEditing();

    internal override void Activate()
    {
        // OnHeld calls this on every move, so a running edit must keep its selection and the text
        // that Escape restores.
        if (IsEditing || !IsUsable)
            return;
        (IsEditing, _textBeforeEditing) = (true, _text);
        SelectAll();
    }

    internal override bool TakeArrow(Vector2 direction) => IsEditing && direction.X != 0;

    /// <summary>
    /// Doesn't check IsEditing itself; that is left to the caller.
    /// </summary>
    internal void ReadKeys()
    {
        bool extend = Keyboard.IsDown(Key.Shift);
        bool collapse = _caret != _mark && !extend;
        foreach (var letter in Keyboard.Text.EnumerateRunes())
            Type(letter.ToString());

        if (Keyboard.WasStruck(Key.Left))
            MoveCaret(collapse ? Math.Min(_caret, _mark) : Previous(_caret), extend);
        if (Keyboard.WasStruck(Key.Right))
            MoveCaret(collapse ? Math.Max(_caret, _mark) : Next(_caret), extend);
        if (Keyboard.WasStruck(Key.Home))
            MoveCaret(0, extend);
        if (Keyboard.WasStruck(Key.End))
            MoveCaret(_text.Length, extend);
        if (Keyboard.WasStruck(Key.A) && Keyboard.IsDown(Key.Ctrl))
            SelectAll();
        if (Keyboard.WasStruck(Key.Backspace))
            Erase(Previous(_caret));
        if (Keyboard.WasStruck(Key.Delete))
            Erase(Next(_caret));
        // Goes before EndEditing, so that Committed reports the restored text.
        if (Keyboard.WasStruck(Key.Escape))
            Text = _textBeforeEditing;
        if (Keyboard.WasStruck(Key.Escape) || Keyboard.WasStruck(Key.Enter))
            EndEditing();
    }

    protected override void OnAfterFrame()
    {
        if (Placeholder.Exists())
            Placeholder.Enabled = _text == "";
        if (!Label.Exists() || !Caret.Exists() || !Highlight.Exists())
            return;

        Label.Text = _text;
        float caret = IsEditing ? Label.CaretOffset(_caret) : 0;
        float mark = IsEditing ? Label.CaretOffset(_mark) : 0;
        // Lit for the first 0.55 s of each 1.1 s, counted from the last move, so a moving caret
        // stays visible.
        Caret.Object.Active = IsEditing && (Time.RealNow - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Position = Caret.Position with { X = caret };
        Highlight.Position = Highlight.Position with { X = Math.Min(caret, mark) };
        Highlight.Size = Highlight.Size with { X = Math.Abs(caret - mark) };

        // Slides a long text just far enough to keep the caret in view.
        var line = Label.Get<UiRect>();
        // The position that puts the caret at the right edge. With a width of 200, a caret 2 wide
        // and an offset of 300 it is -102; moving back to offset 50 then slides the line to -50.
        float furthest = line.Area.Width - Caret.Size.X - caret;
        line.Position = line.Position with { X = Math.Min(0, Scalar.Clamp(line.Position.X, -caret, furthest)) };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    /// <summary>The first click selects everything, ready to be typed over. Later ones place the caret.</summary>
    private protected override void OnHeld(Pointer pointer)
    {
        // Read before Activate switches editing on: the press that starts an edit leaves
        // everything selected, even if it turns into a drag.
        if (!pointer.IsDragging)
            _selectingByDrag = IsEditing;
        Activate();
        if (!_selectingByDrag || !Label.Exists())
            return;

        var line = Label.Get<UiRect>();
        float x = line.FromScreen(pointer.Position).X - line.Area.Min.X;
        // Only the starts of text elements and the end are stops, so the caret can't land inside a
        // combined character.
        var stops = StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);
        MoveCaret(stops.MinBy(stop => Math.Abs(Label.CaretOffset(stop) - x)), extend: pointer.IsDragging);
    }

    private void EndEditing()
    {
        // Enter, deselection and disabling may all end the same edit, but only the first raises
        // Committed.
        if (!IsEditing)
            return;
        IsEditing = false;
        Committed?.Invoke(_text);
    }

    private void SelectAll()
    {
        _mark = 0;
        MoveCaret(_text.Length, extend: true);
    }

    private void MoveCaret(int index, bool extend) =>
        (_caret, _mark, _caretMovedAt) = (index, extend ? _mark : index, Time.RealNow);

    /// <summary>
    /// Gives 0 more at the end of the text, so Delete there erases nothing.
    /// </summary>
    private int Next(int index) => index + StringInfo.GetNextTextElementLength(_text, index);

    private int Previous(int index) => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(stop => stop < index);

    private void Erase(int neighbour)
    {
        // Without a selection, the neighbouring text element becomes one; otherwise the neighbour
        // is ignored.
        if (_mark == _caret)
            _mark = neighbour;
        ReplaceSelection("");
    }

    private void Type(string letter)
    {
        letter = Content == FieldContent.Number && letter == "," ? "." : letter;
        // The whole result is tested, so typing over a selection works even in a full field.
        string result = WithSelectionReplaced(letter);
        if (result.Length <= MaxLength && !char.IsControl(letter[0]) && Allows(result))
            ReplaceSelection(letter);
    }

    /// <summary>
    /// Unfinished input passes, such as an empty text, "-" or ".", so listeners can't count on a
    /// number that parses.
    /// </summary>
    private bool Allows(string text)
    {
        var digits = text.AsSpan(text.StartsWith('-') ? 1 : 0);
        return Content switch
        {
            FieldContent.WholeNumber => !digits.ContainsAnyExceptInRange('0', '9'),
            FieldContent.Number => !digits.ContainsAnyExcept("0123456789.") && digits.Count('.') <= 1,
            _ => true,
        };
    }

    private string WithSelectionReplaced(string insert) =>
        _text[..Math.Min(_caret, _mark)] + insert + _text[Math.Max(_caret, _mark)..];

    private void ReplaceSelection(string insert)
    {
        // Built before the caret moves, as it reads the old selection: "hello" with 1 to 3
        // selected and "a" typed gives "halo", caret at 2. Text is set last, so if a Changed
        // listener sets a shorter text, the caret is clamped to that.
        string result = WithSelectionReplaced(insert);
        MoveCaret(Math.Min(_caret, _mark) + insert.Length, extend: false);
        Text = result;
    }
}
