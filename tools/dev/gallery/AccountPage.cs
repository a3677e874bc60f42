/*
 * Walks through the account form in one headless game, from guest to login, registration, renaming
 * and logout, and takes a picture at each stage. Each step starts from the state that the one
 * before it left, so steps cannot be reordered or dropped on their own.
 */
namespace Vorlax.Dev;

public sealed class AccountPage : MenuPage
{
    public override string Name => "account";

    public override void Shoot(Gallery gallery)
    {
        using var host = Open(nameof(SceneName.HomeUI), gallery.Options);
        // A function, so that the open form is looked up afresh at each use. It throws unless
        // exactly one is open.
        var form = () => host.Widgets.OfType<AccountForm>().Single(view => view.IsOpen);
        Take(gallery, host, "guest");
        host.Click("Account");
        Take(gallery, host, "login");
        Hover(gallery, host, "TXT_RegisterTab", "login-hover-tab");
        Hover(gallery, host, "TXT_Login", "login-hover-button");
        // The mouse leaves the hovered button first, so that the next picture shows what the key
        // selects.
        host.MoveMouse(Vector2.Zero);
        host.Step();
        host.Tap(Key.DownArrow);
        host.Run(1);
        gallery.Take(host, "login-keys");

        host.Click("TXT_RegisterTab");
        Take(gallery, host, "register");
        // The two passwords differ on purpose, which gets the registration refused.
        Fill(form(), "Ada", "analytical", "analytic", "ada@example.com");
        host.Click("TXT_Register");
        Take(gallery, host, "register-refused");
        host.Click(Application.IsPhone ? "TXT_Email" : "OnScreenKeys");
        Take(gallery, host, "keyboard");
        host.Cancel();

        // Now the passwords agree and only the address is missing, so the refusal has another
        // cause.
        Fill(form(), "Ada", "analytical", "analytical", "");
        host.Click("TXT_Register");
        // This error is provoked, so it is allowed before the next picture is taken.
        host.AllowError("The Email field is required");
        Take(gallery, host, "register-no-address");

        Fill(form(), "Ada", "analytical", "analytical", "ada@example.com");
        host.Click("TXT_Register");
        host.Run(0.5f);
        Take(gallery, host, "registered");
        host.Click("CloseAccount");
        host.Run(0.5f);
        host.Click("Account");
        Take(gallery, host, "logged");
        host.Click("TXT_ChangeName");
        Take(gallery, host, "rename");
        host.Cancel();
        host.Click("TXT_Logout");
        Take(gallery, host, "logout");
    }

    private static void Fill(AccountForm form, params string[] texts)
    {
        // Texts go to the fields in the order of the widget tree, and the shorter list ends the
        // pairing. A new field in the form shifts the texts after it.
        foreach (var (field, text) in form.SelfAndDescendants().OfType<TextField>().Zip(texts))
            field.Text = text;
    }
}
