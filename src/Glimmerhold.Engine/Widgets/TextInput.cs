/*
 * Edits a string through a caret index while Input.Focus points to this field. Insert takes typed
 * characters and Edit takes keys; both pass their changes through Change, which updates the label,
 * places the caret and raises the event. The blinking caret and the selection highlight are
 * refreshed in each late update from the same state.
 */
namespace Glimmerhold.Engine;

/// <summary>One line of text that the player types into a label.</summary>
public sealed class TextInput(Label label) : PointerTarget
{
    private const double BlinkPeriod = 1;

    private string text = "";
    private int caret;
    private bool isAllSelected;

    /// <summary>Raised by typing and by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when editing ends, by Enter or by a press elsewhere.</summary>
    public event Action<string>? Ended;

    /// <summary>Raised by Enter only, after <see cref="Ended"/>.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get; set; } = 80;

    /// <summary>With this highlight, the whole text is selected when the field is entered, and what is typed replaces it.</summary>
    public Node? Selection { get; init; }

    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    public void SetSilently(string value)
    {
        (text, caret) = (value, value.Length);
        label.Text = value;
    }

    public void Focus()
    {
        if (Input.Focus != this)
        {
            // The field losing focus raises its Ended before this one takes over.
            Input.Focus?.Blur();
        }

        // Must be worked out before the focus moves here: pressing a field that is already focused
        // clears the selection and just puts the caret at the end.
        isAllSelected = Selection != null && Input.Focus != this;
        (Input.Focus, caret) = (this, text.Length);
    }

    public void Blur()
    {
        if (Input.Focus == this)
        {
            Input.Focus = null;
            Ended?.Invoke(text);
        }
    }

    internal void Insert(string typed)
    {
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        if (isAllSelected && typed.Length > 0)
        {
            (text, caret, isAllSelected) = ("", 0, false);
        }

        // An insertion that would pass the limit is dropped whole, not cut: with 78 characters and
        // a limit of 80, a paste of 3 adds nothing.
        if (text.Length + typed.Length <= MaxLength)
        {
            Change(text.Insert(caret, typed), caret + typed.Length);
        }
    }

    internal void Edit(Key key)
    {
        // The caret counts UTF-16 units, so a surrogate pair is stepped over as two and never
        // split. With the caret at 3, after a letter and an emoji, before is 1.
        var before = caret - (caret == 0 ? 0 : char.IsLowSurrogate(text[caret - 1]) && caret > 1 ? 2 : 1);
        var after = caret + (caret == text.Length ? 0 : char.IsSurrogatePair(text, caret) ? 2 : 1);
        if (isAllSelected)
        {
            (before, after) = (0, text.Length);
            // Delete keeps what precedes the caret, so the caret goes to 0 for the whole text to
            // vanish.
            caret = key == Key.Delete ? 0 : caret;
            // Space keeps the selection, so that Insert can still replace the text; other keys end
            // it.
            isAllSelected = key == Key.Space;
        }

        switch (key)
        {
            case Key.Backspace:
                Change(text[..before] + text[caret..], before);
                break;
            case Key.Delete:
                Change(text[..caret] + text[after..], caret);
                break;
            case Key.Left or Key.Right:
                caret = key == Key.Left ? before : after;
                break;
            case Key.Home or Key.End:
                caret = key == Key.Home ? 0 : text.Length;
                break;
            case Key.Enter:
                Blur();
                Submitted?.Invoke(text);
                break;
        }
    }

    protected internal override void OnPress(Pointer pointer) => Focus();

    protected internal override void OnLateUpdate()
    {
        // The caret shows for the first 0.6 seconds of each period.
        label.Caret = Input.Focus == this && Clock.RealTime % BlinkPeriod < 0.6 ? caret : null;
        Selection?.SetActive(isAllSelected && Input.Focus == this && text.Length > 0);
    }

    private void Change(string value, int newCaret)
    {
        var isNew = value != text;
        SetSilently(value);
        // Comes after SetSilently, which moves the caret to the end, and before the event, so that
        // listeners find the final state.
        caret = newCaret;
        if (isNew)
        {
            Changed?.Invoke(value);
        }
    }
}
