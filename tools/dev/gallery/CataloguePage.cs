/*
 * Grants the rare skins, registers a menu with a grid of skins and a row of flags as a scene under
 * the page's own name, then loads it for a single picture. The skins are granted before the load,
 * so that the cells are built with them in the inventory.
 */
namespace Vorlax.Dev;

/// <summary>The skins as the profile shows them, and a few flags.</summary>
public sealed class CataloguePage : IGalleryPage
{
    private static readonly string[] Countries = ["fr", "jp", "br", "ca"];

    public string Name => "catalogue";

    public void Shoot(Gallery gallery)
    {
        using var host = gallery.StartGame();
        foreach (var skin in Catalogue.Skins.Where(skin => skin.Rarity == ItemRarity.Rare))
            InventoryManager.AddItem(skin, 1);

        // The lambda puts off building the frame, so the skin dictionary is read when it runs and
        // not at registration.
        Scenes.Register(Name, () => new MenuFrame("Skins")
        {
            Header = { Children = { Countries.Select(NewFlag) } },
            Content =
            {
                Children =
                {
                    new Grid
                    {
                        // Six cells of 140 with five gaps of 20 make a row 940 wide.
                        Anchor = Anchor.Center,
                        Columns = 6,
                        Spacing = 20,
                        Children = { SkinManager.Instance.SkinDictionnary.Values.Select(NewCell) },
                    },
                },
            },
        });
        host.LoadScene(Name);
        gallery.Take(host, 0.5f, "skins");
    }

    private static FlagBadge NewFlag(string code) => new() { Flag = LanguageManager.GetFlagsFromISO3116(code) };

    private static SkinDisplay NewCell(Skin_SO skin)
    {
        var cell = new SkinDisplay { Width = 140 };
        cell.Init(skin, null);
        return cell;
    }
}
