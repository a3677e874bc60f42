/*
 * Builds the account popup and swaps the forms within it. Build creates the layout, a second popup
 * for questions, and the Login_UI component that drives both and is attached to the home screen's
 * account button. Login_UI calls ShowForm on each change of mode. The tabs, the status line and
 * the pitch card stay outside the swapped area, so the forms share them.
 */
namespace Vorlax.Screens;

public sealed class AccountLayout : Dialog
{
    public readonly Button Close = new IconButton("ui/close") { Name = "CloseAccount", Cancels = true };
    public readonly Tabs Tabs = new() { Spacing = 0, Anchor = Anchor.TopEdge };
    public readonly KovraTabButtonLink LoginTab;
    public readonly KovraTabButtonLink RegisterTab;
    public readonly LoginForm Login = new();
    public readonly RegisterForm Register = new();
    public readonly RecoveryForm Recovery = new();
    public readonly LoggedForm Logged = new();
    public readonly Label Status =
        new Paragraph { Name = "Status", Height = 46, FontSize = 17, Align = TextAlign.Center };

    /// <summary>
    /// Holds all four forms at once and takes the height that the tabs and the status line leave.
    /// </summary>
    private readonly Widget _forms = new() { Grow = 1 };

    private AccountLayout() : base("AccountPopup", width: 960)
    {
        // The forms fade into each other under the bar, so the tabs have no pages of their own.
        LoginTab = Tabs.Add("ACCOUNT_UI", "TXT_LoginTab", new Widget());
        // The page is an empty widget, so choosing the tab swaps nothing by itself: Login_UI hears
        // of the change and calls ShowForm.
        RegisterTab = Tabs.Add("ACCOUNT_UI", "TXT_RegisterTab", new Widget());
        (LoginTab.FirstSelectedObject, RegisterTab.FirstSelectedObject) = (Login.Username, Register.Username);

        _forms.Children.Add(Login, Register, Recovery, Logged);
        Body.Padding = (36, 28, 36, 16);
        Body.Children.Add(
            new Row { Children = { new Title("ACCOUNT_UI", "TXT_Title") { Grow = 1 }, Close } },
            new Row
            {
                Height = 464,
                Spacing = 32,
                Children = { Pitch(), new Column { Grow = 1, Spacing = 14, Children = { Tabs, _forms, Status } } },
            });
    }

    /// <summary>Goes among the children of the canvas that has the button.</summary>
    public static Widget Build(AccountButton homeButton)
    {
        // The constructor is private, so a layout cannot be made elsewhere without the Login_UI
        // that gives its buttons their effect.
        var layout = new AccountLayout();
        var message = PopupLayout.Build(out var popup);
        homeButton.Components.Add(new Login_UI(layout, homeButton, popup));
        return new Widget("AccountViews") { Floating = true, Children = { layout, message } };
    }

    /// <summary>Puts that form in the place of the others, and takes a focus that they had along.</summary>
    public void ShowForm(AccountForm? form)
    {
        // Hides every other form, not just the last one shown, so no record of it is needed; null
        // hides all four. While the popup is out of sight the swap skips the fade.
        foreach (var other in _forms.Children.OfType<View>().Where(other => other != form))
            other.Hide(instantly: !IsVisible);
        form?.Show(instantly: !IsVisible);
        FirstSelected = form?.FirstSelected;
        // A focus that can still be selected, such as a tab just pressed, is left alone. One that
        // went with a hidden form is replaced, after FirstSelected has been moved to the new form.
        if (IsOpen && EventSystem.Selected is not { CanBeSelected: true })
            EventSystem.SelectFirst();
    }

    /// <summary>
    /// Whether the divider and the local note appear is read from IsLocal once, when the popup is
    /// built.
    /// </summary>
    private static Card Pitch() => new()
    {
        Width = 330,
        Padding = 20,
        Margin = (0, 0, 0, 18),
        Plate = { Fill = Theme.Well },
        Children =
        {
            new Spacer(),
            new ItemIcon(124) { Radiant = true, Image = { Sprite = Sprite.Named("ui/pilot") } },
            new Spacer(),
            new Paragraph("ACCOUNT_UI", "TXT_Pitch") { Align = TextAlign.Center },
            new Divider { Active = PlayFabClient.IsLocal },
            new Note("ACCOUNT_UI", "TXT_Local") { Active = PlayFabClient.IsLocal, Align = TextAlign.Center },
        },
    };
}
