namespace Vorlax.Screens;

/// <summary>A message to confirm. It holds one request: each opening replaces the one before.</summary>
public sealed class Popup(PopupLayout layout) : Component
{
    private Action? _validCallback;
    private Action? _cancelCallback;

    public bool PopupOpen => !layout.IsHidden;

    /// <summary>Opens on its cancel button, for a question whose yes cannot be taken back.</summary>
    public bool StartsOnCancel { get; set; }

    /// <summary>It keeps what was typed from one opening to the next.</summary>
    public TextField InputText => layout.InputText;

    public void Show(string text, Action? validCallback, Action? cancelCallback) =>
        Show("", text, validCallback, cancelCallback);

    public void Show(string title, string text, Action? validCallback, Action? cancelCallback) =>
        Show(title, text, validCallback, null, cancelCallback);

    /// <param name="cancelCallback">Without one there is no cancel button.</param>
    public void Show(string title, string text, Action? validCallback, Sprite? image, Action? cancelCallback)
    {
        InputText.Active = false;
        Open(title, text, image, validCallback, cancelCallback);
    }

    /// <param name="inputTextHolder">The placeholder; an empty one leaves it as it is.</param>
    public void ShowWithInput(
        string title, string text, string inputTextHolder, Action<string>? validCallback, Action? cancelCallback)
    {
        InputText.Active = true;
        if (inputTextHolder.Length > 0)
            InputText.Placeholder.Text = inputTextHolder;
        Open(title, text, null, () => validCallback?.Invoke(InputText.Text), cancelCallback);
    }

    public void OnPopupValid() => Close(_validCallback);

    public void OnPopupCancel() => Close(_cancelCallback);

    protected override void OnCreate()
    {
        layout.ValidButton.Clicked.AddListener(OnPopupValid);
        layout.CancelButton.Clicked.AddListener(OnPopupCancel);
        InputText.Submitted.AddListener(_ => layout.ValidButton.Submit(), this);
    }

    private void Open(string title, string text, Sprite? image, Action? validCallback, Action? cancelCallback)
    {
        (_validCallback, _cancelCallback) = (validCallback, cancelCallback);
        layout.Present(title, text, image, canCancel: cancelCallback is not null, StartsOnCancel);
        if (layout.IsOpen)
            EventSystem.SelectFirst();
        else
            UiSound.Play(UiSound.Popup);
        layout.Show();
        layout.FocusForGamepad();
    }

    // Hidden first: the action may move the focus behind the popup, or open the popup again.
    private void Close(Action? action)
    {
        layout.Hide();
        action?.Invoke();
    }
}
