namespace Vorlax.Screens;

/// <summary>A message to confirm. It holds one request: each opening replaces the one before.</summary>
public sealed class Popup : Component
{
    private Action? _validCallback;
    private Action? _cancelCallback;

    public required View PopupView { get; init; }

    public required Label Title { get; init; }

    public required Label Text { get; init; }

    public required Image Image { get; init; }

    public required Button ValidButton { get; init; }

    public required Button CancelButton { get; init; }

    public required TextField InputText { get; init; }

    private Control FirstSelected => InputText.Active ? InputText : ValidButton;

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
        ValidButton.Clicked.AddListener(OnPopupValid);
        CancelButton.Clicked.AddListener(OnPopupCancel);
        InputText.Submitted.AddListener(_ => ValidButton.Submit(), this);

        // Escape dismisses a message that leaves no choice.
        PopupView.OnCancel = () => (CancelButton.Active ? CancelButton : ValidButton).Submit();
        InputManager.Instance.OnInputDeviceChanged.AddListener(FocusForGamepad);
    }

    private void Open(string title, string text, Sprite? image, Action? validCallback, Action? cancelCallback)
    {
        (Title.Text, Title.Active, Text.Text) = (title, title.Length > 0, text);
        (Image.Sprite, Image.Active) = (image, image is not null);
        Text.Align = image is null ? TextAlign.Center : TextAlign.Left;
        (_validCallback, _cancelCallback) = (validCallback, cancelCallback);
        CancelButton.Active = cancelCallback is not null;

        PopupView.FirstSelected = FirstSelected;
        if (PopupView.IsOpen)
            EventSystem.SelectFirst();
        else
            UiSound.Play(UiSound.Popup);
        PopupView.Show();
        FocusForGamepad();
    }

    // Hidden first: the action may move the focus behind the popup, or open the popup again.
    private void Close(Action? action)
    {
        PopupView.Hide();
        action?.Invoke();
    }

    private void FocusForGamepad()
    {
        if (PopupView.IsOpen && InputManager.Instance.CurrentInput == InputManager.InputDeviceType.Gamepad)
            KovraTools.ForceSelect(FirstSelected);
    }
}
