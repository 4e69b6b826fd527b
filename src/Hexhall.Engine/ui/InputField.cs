using System.Globalization;

namespace Hexhall.Engine;

public enum InputContentType { Standard = 0, IntegerNumber = 1, DecimalNumber = 2, Alphanumeric = 3 }

/// <summary>
/// A one-line text the player types into: a click selects it, typed characters go in (filtered
/// by the content type, up to the limit), Backspace removes the last one, Enter ends the edit.
/// The placeholder shows while it is empty.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private string _text = "";
    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;
    public InputContentType contentType;
    public UIEvent<string> onValueChanged { get; } = new();
    public UIEvent<string> onEndEdit { get; } = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set => SetText(value ?? "", true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value ?? "", false);

    private void SetText(string value, bool notify)
    {
        var filtered = new string(value.Where(Accepts).ToArray());
        if (characterLimit > 0 && filtered.Length > characterLimit) filtered = filtered[..characterLimit];
        var changed = filtered != _text;
        _text = filtered;
        Refresh();
        if (changed && notify) onValueChanged.Invoke(_text);
    }

    private bool Accepts(char c) => contentType switch
    {
        InputContentType.IntegerNumber => char.IsDigit(c) || c == '-',
        InputContentType.DecimalNumber => char.IsDigit(c) || c == '-' || c == '.',
        InputContentType.Alphanumeric => char.IsLetterOrDigit(c),
        _ => !char.IsControl(c),
    };

    private void Refresh()
    {
        if (textComponent is not null)
        {
            // A field shows what was typed, letter for letter: typed tags must not turn into colours and sizes.
            textComponent.SupportRichText = false;
            textComponent.text = _text + (isFocused && (int)(Time.UnscaledTimeD * 2) % 2 == 0 ? "|" : "");
        }
        if (placeholder is not null && placeholder.IsAttached) placeholder.GameObject.SetActive(_text.Length == 0 && !isFocused);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) ActivateInputField();
    }

    public void ActivateInputField()
    {
        if (EventSystem.CurrentSelectedGameObject != GameObject) EventSystem.SetSelectedGameObject(GameObject);
        isFocused = true;
        Refresh();
    }

    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        Refresh();
        onEndEdit.Invoke(_text);
    }

    public void OnSelect()
    {
        if (IsInteractable()) { isFocused = true; Refresh(); }
    }

    public void OnDeselect() => DeactivateInputField();

    protected override void Update()
    {
        if (!isFocused) return;
        var typed = Input.InputString;
        if (typed.Length > 0) SetText(_text + typed, true);
        if (Input.GetKeyDown(KeyCode.Backspace) && _text.Length > 0)
        {
            // Remove a whole character, surrogate pairs included.
            var info = StringInfo.ParseCombiningCharacters(_text);
            SetText(_text[..info[^1]], true);
        }
        if (Input.GetKeyDown(KeyCode.Enter))
        {
            DeactivateInputField();
            EventSystem.SetSelectedGameObject(null);
            return;
        }
        Refresh();
    }
}
