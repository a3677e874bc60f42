namespace Vorlax.Screens;

/// <summary>The home screen's way to the account popup, with a word under it for a player who is a guest.</summary>
public sealed class AccountButton : PlateButton
{
    public static readonly Color NotLoggedColor = Palette.Gold;

    public readonly Image Icon = new("ui/account");
    public readonly View NotLoggedMessage = new("NotLogged")
    {
        Floating = true,
        Anchor = Anchor.TopRight,
        Size = new(350, 22),
        Margin = (0, Theme.SmallControlHeight + 8, 0, 0),
    };

    public AccountButton() : base("Account")
    {
        (Size, Padding, Skin.Subtle) = (new Vector2(Theme.SmallControlHeight), 7, false);
        NotLoggedMessage.Children.Add(new Note("ACCOUNT_UI", "TXT_Guest")
        {
            Floating = true,
            FontSize = 15,
            Align = TextAlign.Right,
            Color = NotLoggedColor.Faded(0.85f),
        });
        Children.Add(Icon, NotLoggedMessage);
    }
}
