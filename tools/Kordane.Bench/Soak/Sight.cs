namespace Kordane.Bench;

/// <summary>What a player has before him.</summary>
internal static class Sight
{
    public static SceneObject[] Pages =>
    [
        Modules.containMainGame, Modules.containHeroConstruct, Modules.containAchievement,
        Modules.containShopItem, Modules.containHighScore, Modules.containOpenBox,
    ];

    /// <summary>The names of the pages, the boxes, the balloon flight and the way to the bonus road.</summary>
    public static IEnumerable<string> Sights => Stage.Current.AllObjects()
        .Where(thing => thing.Find<DeactiveMessageBox>() is not null && thing.FindBelow<Blocker>() is not null)
        .Concat(Pages)
        .Select(thing => thing.Name)
        .Concat([nameof(StatusGame.flyScene), nameof(StatusGame.bonusEffect)]);

    public static bool IsAtMenu => Modules.statusGame == StatusGame.menu
        && Input.ControlAt(Overlay.ScreenSize / 2)?.Handler == nameof(PageMainGame.ClickTapToPlayIntro);

    /// <summary>Enough to tell where the game was when something went wrong.</summary>
    public static string Summary => FormattableString.Invariant(
        $"{Modules.statusGame}, hero {Modules.Hero.statusHero} at {Modules.mainCharacter.Position:0.0}, scale {Clock.Scale}, ")
        + Controls;

    public static string Controls => string.Join(' ', ReachableControls().Select(target => target.Control.Description));

    public static List<(Control Control, Vector2 Point)> ReachableControls()
    {
        List<(Control, Vector2)> found = [];
        foreach (var overlay in Stage.Current.Overlays)
            Search(overlay.Owner);
        return found;

        void Search(SceneObject thing)
        {
            if (thing.Find<Control>() is { Listens: true } control and not Blocker
                && TestGame.ReachablePoint(control) is { } point)
                found.Add((control, point));
            foreach (var child in thing.Children)
            {
                if (child.IsShown && child.Find<Overlay>() is null)
                    Search(child);
            }
        }
    }

    extension(Control control)
    {
        /// <summary>The name of the method that a button calls.</summary>
        public string Handler =>
            control is Button button ? (button.Clicked ?? (Delegate?)button.ClickedOn)?.Method.Name ?? "" : "";

        /// <summary>The same for each copy of a template.</summary>
        public string Description => $"{control.Owner.Parent?.Parent}/{control.Owner.Parent}/{control.Owner}:{control.Handler}";
    }
}
