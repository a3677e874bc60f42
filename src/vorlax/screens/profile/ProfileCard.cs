namespace Vorlax.Screens;

/// <summary>A card of the profile, under its heading.</summary>
public sealed class ProfileCard : Card
{
    public ProfileCard(string key)
    {
        (Padding, Spacing) = ((22, 20), 4);
        Children.Add(new Caption("PROFILE_UI", key) { Color = Palette.Cyan, Margin = (0, 0, 0, 10) });
    }
}
