/*
 * Lays out the four forms of the account popup: login, registration, password recovery and the
 * logged account. Each constructor fills the column that AccountForm provides, then settles where
 * the focus starts, through Chain where there are fields to type in. The forms do not talk to the
 * back end: Login_UI listens to their public buttons and reads their fields, while AccountLayout
 * shows one form in place of the others.
 */
namespace Vorlax.Screens;

public sealed class LoginForm : AccountForm
{
    public readonly TextField Username = NewField("TXT_Username");
    public readonly TextField Password = NewField("TXT_Password", isPassword: true);
    public readonly Button Send = new TextButton("ACCOUNT_UI", "TXT_Login") { Primary = true };
    public readonly Button Google = new TextButton("ACCOUNT_UI", "TXT_Google") { Height = Theme.SmallControlHeight };
    public readonly Button Forgot = new TextButton("ACCOUNT_UI", "TXT_Forgot") { Height = Theme.SmallControlHeight };

    /// <summary>
    /// Held in a field so that Offer can hide it when neither Google nor Forgot is left below it.
    /// </summary>
    private readonly Widget _others = new Divider();

    public LoginForm()
    {
        Lines.Children.Add(Username, Revealable(Password), Send, new Spacer(), _others, new Spacer(), Google, Forgot);
        // The argument order is the path of the keys and should match the order on screen:
        // Username leads down to Password, and Enter there presses Send.
        Chain(Send, Username, Password);
    }

    /// <summary>A way in that cannot work in this build is not shown.</summary>
    public void Offer(bool google, bool recovery) =>
        (Google.Active, Forgot.Active, _others.Active) = (google, recovery, google || recovery);
}

public sealed class RegisterForm : AccountForm
{
    public readonly TextField Username = NewField("TXT_NewUsername");
    public readonly TextField Password = NewField("TXT_NewPassword", isPassword: true);
    public readonly TextField Confirmation = NewField("TXT_ConfirmPassword", isPassword: true);
    public readonly TextField Email = NewField("TXT_Email");
    public readonly Button Send = new TextButton("ACCOUNT_UI", "TXT_Register") { Primary = true };

    public RegisterForm()
    {
        Lines.Children.Add(Username, Revealable(Password), Revealable(Confirmation), Email, new Spacer(), Send);
        // Enter moves on from the first three fields and submits from Email, the last, at index 3.
        Chain(Send, Username, Password, Confirmation, Email);
    }
}

public sealed class RecoveryForm : AccountForm
{
    public readonly TextField Email = NewField("TXT_Email");
    public readonly Button Send = new TextButton("ACCOUNT_UI", "TXT_SendMail") { Primary = true };
    public readonly Button Back = new TextButton("ACCOUNT_UI", "TXT_BackToLogin")
    {
        Height = Theme.SmallControlHeight,
        Cancels = true,
    };

    public RecoveryForm()
    {
        Lines.Children.Add(
            new Paragraph("ACCOUNT_UI", "TXT_ForgotText") { Grow = 1, Align = TextAlign.Center },
            Email,
            Send,
            new Divider { Margin = (0, 12) },
            Back);
        // A single field is first and last at once: Down leads to Send, and Enter submits.
        Chain(Send, Email);
    }
}

public sealed class LoggedForm : AccountForm
{
    /// <summary>
    /// Has no text until Login_UI.RefreshLoggedLine writes the account's name into it.
    /// </summary>
    public readonly Label Message = new Paragraph { FontSize = 26, Align = TextAlign.Center, Color = Palette.White };
    public readonly Button ChangeName = new TextButton("ACCOUNT_UI", "TXT_ChangeName");
    public readonly Button Logout = new TextButton("ACCOUNT_UI", "TXT_Logout") { Accent = Palette.Red };

    public LoggedForm()
    {
        Lines.Children.Add(
            new Spacer(),
            new Image("ui/check") { Size = new(56) },
            Message,
            new Note("ACCOUNT_UI", "TXT_LoggedText") { Align = TextAlign.Center },
            new Spacer(),
            ChangeName,
            Logout);
        // Without fields there is nothing to chain, so the starting control is named here for
        // ShowForm to pass on.
        FirstSelected = ChangeName;
    }
}
