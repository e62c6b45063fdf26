namespace Engine.UI;

/// <summary>
/// A line of typed text: a click selects it, typed characters go in (up to the length limit when there is one),
/// and the text is handed over as typed and again when the edit ends (Enter or another selection).
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ITextInputHandler
{
    public const string Caret = "|";

    private string value = string.Empty;

    /// <summary>The text element that shows the value.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the value is empty and the field is not selected.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused { get; private set; }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public UiEvent OnSelected { get; } = new();

    public string Value
    {
        get => value;
        set
        {
            string limited = Limit(value ?? string.Empty);
            if (limited == this.value)
            {
                return;
            }

            this.value = limited;
            Refresh();
            OnValueChanged.Invoke(this.value);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !IsInteractable() || EventSystem.Current is not { } events)
        {
            return;
        }

        events.Select(this);
        IsFocused = true;
        Refresh();
        OnSelected.Invoke();
    }

    public void OnTextInput(string typed)
    {
        foreach (char c in typed)
        {
            if (c == '\b')
            {
                Value = value.Length > 0 ? value[..^1] : value;
            }
            else if (c is '\n' or '\r')
            {
                EventSystem.Current?.Select(null);
                return;
            }
            else if (!char.IsControl(c))
            {
                Value = value + c;
            }
        }
    }

    public void OnDeselected()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(value);
    }

    protected internal override void OnShown() => Refresh();

    private string Limit(string text) => CharacterLimit > 0 && text.Length > CharacterLimit ? text[..CharacterLimit] : text;

    private void Refresh()
    {
        if (TextComponent is { } text)
        {
            text.Value = IsFocused ? value + Caret : value;
        }

        Placeholder?.Owner.SetActive(value.Length == 0 && !IsFocused);
    }
}
