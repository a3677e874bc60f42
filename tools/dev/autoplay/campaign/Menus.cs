namespace Vorlax.Dev;

/// <summary>The ways through the menus, by mouse. Each begins and ends on the map unless it says otherwise.</summary>
public sealed class Menus(HeadlessHost host)
{
    /// <summary>The map shows off what a win has unlocked, and may travel to the next world.</summary>
    private const float MapShow = 4;
    private const float CameraTravel = 1.5f;

    private static WorldsController Map =>
        Scenes.Find<WorldsController>() ?? throw new InvalidOperationException($"{Scenes.ActiveName} is not the map.");

    public void Await(SceneName scene) => host.RunUntil(() => Scenes.ActiveName == $"{scene}", what: $"{scene}");

    /// <summary>From wherever a way to the map has been taken.</summary>
    public void ArriveOnMap()
    {
        Await(SceneName.AdventureUI);
        host.Run(MapShow);
        if (host.Shows("TXT_Ok"))
            Press("TXT_Ok");
    }

    public void Select(World_SO world, AdventureLevel_SO level)
    {
        for (var step = world.ID - Map.CurrentWorld.ID; step != 0; step -= Math.Sign(step))
        {
            Press(step > 0 ? "NextWorld" : "PreviousWorld");
            host.Run(CameraTravel);
        }
        if (Map.CurrentWorldUIController.GetLevelPoint(world.GetLevelIndex(level)) is { } point)
            host.Click(Map.Camera.WorldToScreen(point.Transform.Position));
        if (Map.CurrentLevelSelected != level)
            throw new InvalidOperationException($"{level.Name} cannot be chosen on the map.");
    }

    /// <summary>From the end of a level, through its rewards, to the buttons of its result.</summary>
    public void ReadResult()
    {
        var screen = host.GameUI;
        host.RunUntil(() => screen.CurrentMode is UIMode.Result or UIMode.Reward);
        while (screen.CurrentMode == UIMode.Reward)
            Press("Collect");
        host.RunUntil(() => host.Shows("TXT_Quit"));
    }

    public void Unlock(Power_SO power) => InLoadout(() =>
    {
        TurnTo(power);
        Press("TXT_Unlock", "PayCredits", "Collect");
    });

    public void Equip(IEnumerable<Power_SO> powers) => InLoadout(() =>
    {
        foreach (var (power, slot) in powers.Zip(["LeftSlot", "RightSlot"]))
        {
            TurnTo(power);
            if (host.FindWidget<PowerSelected>(slot).CurrentPowerSelected != power)
                Press(slot);
        }
    });

    /// <summary>Buys it in the shop, and puts it on in the profile.</summary>
    public void BuyAndWear(Skin_SO skin, TransactionCost cost)
    {
        Press("TXT_Back", "TXT_Shop", "TXT_Skins", $"Unlock{skin.Key}");
        Press(cost.Item.IsHardcurrency ? "PayCrystals" : "PayCredits", "Collect", "TXT_Back");
        Press("TXT_Profile", "TXT_Skins", skin.Key, "Equip", "TXT_Back", "TXT_Adventure");
        ArriveOnMap();
    }

    /// <summary>On any screen.</summary>
    public void Press(params ReadOnlySpan<string> controls)
    {
        foreach (var name in controls)
        {
            host.Click(name);
            host.Run(0.6f);
        }
    }

    private void InLoadout(Action act)
    {
        Press("TXT_Powers");
        act();
        Press("TXT_Back");
        ArriveOnMap();
    }

    private void TurnTo(Power_SO power)
    {
        List<Power_SO> row = [.. GameManager.Instance.PowerList];
        var steps = row.IndexOf(power) - row.IndexOf(host.FindWidget<PowerCarousel>().Middle.Power);
        for (var i = 0; i < Math.Abs(steps); i++)
            Press(steps > 0 ? "ui/right" : "ui/left");
    }
}
