/*
 * Shows one item, or a hint when there is none, by switching between two columns that the
 * constructor builds once. Show takes the item, or null to return to the hint, and refills the
 * details each time. The owner of the card puts its own buttons in Actions, which lies inside the
 * details column and so disappears with it.
 */
namespace Vorlax.Screens;

/// <summary>The card beside a grid: the chosen item and what can be done with it, or a word on how to choose.</summary>
public sealed class ItemDetails : Card
{
    private readonly Column _nothingChosen = new() { Grow = 1, Spacing = 22, Justify = Fit.Center };
    private readonly Column _infos = new() { Grow = 1, Spacing = 12 };
    private readonly ItemIcon _icon = new(120) { Radiant = true, Margin = 22 };
    private readonly Label _name = new Heading { Align = TextAlign.Center, FontSize = 22 };
    private readonly RarityBadge _rarity = new() { Anchor = Anchor.Center };
    private readonly Label _description = new Paragraph { Align = TextAlign.Center };
    private readonly SkinPreview _preview = new() { Height = 64 };

    public ItemDetails(string nothingChosenKey)
    {
        (Width, Padding) = (370, 24);
        _nothingChosen.Children.Add(
            new Image("ui/emblem") { Size = new(96), Alpha = 0.35f },
            new Note("PROFILE_UI", nothingChosenKey) { FontSize = 18, Align = TextAlign.Center });
        _infos.Children.Add(
            _icon, _name, _rarity, _description, new Widget { Grow = 1, Children = { _preview } }, Actions);
        Children.Add(_nothingChosen, _infos);
    }

    public Column Actions { get; } = new() { Spacing = 12 };

    public void Show(ItemBase_SO? item)
    {
        (_infos.Active, _nothingChosen.Active) = (item is not null, item is null);
        (_name.Text, _description.Text) = (item?.DisplayName ?? "", item?.Description ?? "");
        // An item that is not a skin gives null here, so the preview does not keep the skin shown
        // before.
        _preview.Skin = item as Skin_SO;
        _icon.Show(item);
        _rarity.Show(item);
    }
}
