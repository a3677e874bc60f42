namespace Vorlax.Dev;

/// <summary>The steps of a walk through a screen, which the gallery photographs and the tests audit.</summary>
public static class Tours
{
    extension(HeadlessHost host)
    {
        /// <summary>Adds items to the player's holdings, by their keys.</summary>
        public void Give(params (string Key, int Count)[] items)
        {
            foreach (var (key, count) in items)
                InventoryManager.AddItem(Catalogue.AllItems.Single(item => item.Key == key), count);
            host.Step();
        }

        /// <summary>Clicks the controls in turn, lets the screen come to rest, and stops there.</summary>
        public void Visit(Action<HeadlessHost, string> stop, string sight, params string[] clicks)
        {
            foreach (var name in clicks)
            {
                host.SettleViews();
                host.Click(name);
            }
            host.MoveMouse(Vector2.Zero);
            host.Run(0.6f);
            stop(host, sight);
        }

        /// <summary>Stops with the mouse over the control, which is then the one lit.</summary>
        public void Hover(Action<HeadlessHost, string> stop, string sight, string control)
        {
            host.SettleViews();
            host.MoveMouse(host.FindWidget(control).ScreenRect.Center);
            host.Run(0.6f);
            stop(host, sight);
        }

        /// <summary>Stops after the keys, with the mouse out of the way.</summary>
        public void Keys(Action<HeadlessHost, string> stop, string sight, params Key[] keys)
        {
            host.SettleViews();
            host.MoveMouse(Vector2.Zero);
            host.Step();
            host.Tap(keys);
            host.Run(0.6f);
            stop(host, sight);
        }
    }
}
