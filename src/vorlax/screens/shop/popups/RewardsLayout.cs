/*
 * Builds the reward dialog and stages how a reward appears in it. Build makes the layout together
 * with its PopupRewards component. Present must come first, since it sets the texts, the colours
 * and the picture and hides the image; Burst then takes its colour from the icon's light, and
 * RevealIcon brings the image back with a growing motion.
 */
namespace Vorlax.Screens;

public sealed class RewardsLayout : Dialog
{
    public readonly Label Title =
        new Title { Align = TextAlign.Center, FontSize = 32, GlowColor = Palette.Gold.Faded(0.7f) };
    public readonly ItemIcon Icon = new(150) { Radiant = true };
    public readonly Label Prefix = new Paragraph { Align = TextAlign.Center };
    public readonly Label Item = new Heading { Align = TextAlign.Center, FontSize = 28 };
    public readonly RarityBadge Rarity = new() { Anchor = Anchor.Center };
    public readonly Button Confirm =
        new TextButton("COMMON", "TXT_Ok") { Name = "Collect", Width = 240, Primary = true, Cancels = true };

    private readonly StarBurst _burst = new() { Height = 216 };

    private RewardsLayout() : base(nameof(PopupRewards), width: 520)
    {
        Body.Children.Add(
            Title,
            new Widget { Children = { _burst, Icon } },
            new Column { Spacing = 12, Children = { Prefix, Item, Rarity } },
            Confirm);
        FirstSelected = Confirm;
    }

    /// <summary>Goes among the children of a canvas.</summary>
    public static RewardsLayout Build(out PopupRewards popup)
    {
        var layout = new RewardsLayout();
        popup = layout.Components.Add(new PopupRewards(layout));
        return layout;
    }

    /// <summary>Fills the card. The icon waits for <see cref="RevealIcon"/>.</summary>
    public void Present(TransactionReward reward, string title, string prefix, string item)
    {
        // One colour ties the card together: the item's name, the icon's light, and the edge and
        // glow of the plate.
        var color = ItemColors.Of(reward.Item);
        (Title.Text, Prefix.Text, Item.Text, Item.Color) = (title, prefix, item, color);
        (Icon.Light, Icon.Image.Active) = (color, false);
        (Body.Plate.Edge, Body.Plate.Glow) = (color.Faded(0.8f), color.Faded(0.35f));
        // Without frames the icon's sheet player is disabled, so the picture stays still here even
        // for an item that has an animation.
        Icon.Show(reward.ItemIcon, animatedIcon: null);
        Rarity.Show(reward.Item);
    }

    public void Burst() => _burst.Play(Icon.Light);

    public void RevealIcon()
    {
        // A reveal that is still running would go on writing the scale against the new one.
        Icon.Image.KillTweens();
        (Icon.Image.Active, Icon.Image.Scale) = (true, 0.2f);
        // OutBack overshoots full size before it settles at 1.
        Icon.Image.TweenScale(1, 0.4f).WithEase(Ease.OutBack);
    }
}
