using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// The dashboard order: each launch puts its game first in the stored positions (one int per
/// game key, -1 hidden), and each dashboard load applies them to the game buttons, hiding the
/// games a fetched list leaves out. Only keys of the built-in order reach the store or a lookup.
/// </summary>
public sealed partial class GameManager
{
    public const string OrderInitialisedKey = "GameNames";
    public const string OrderInitialisedValue = "AllGames";
    public const int HiddenPosition = -1;

    // The hubs that run a dashboard load's steps order its buttons once between them.
    private static Scene? orderedScene { get => S.orderedScene; set => S.orderedScene = value; }

    /// <summary>Moves the launched game to the front of the dashboard order: 0 for it, one more for every other listed game.</summary>
    public void changeposition(string changeGameName)
    {
        Prefs.SetInt(changeGameName, 0);
        foreach (var key in CurrentOrder().List)
        {
            if (key == changeGameName) continue;
            // A missing key counts as 0, and a hidden game's -1 comes back as 0.
            int position = Prefs.GetInt(key) + 1;
            Prefs.SetInt(key, position);
            Log.Info("Change position : " + key + " To : " + position);
        }
    }

    /// <summary>
    /// Applies the stored order to the dashboard's buttons: first-run positions, the hiding of
    /// games a fetched list leaves out, then each button moved to its stored place in list order.
    /// </summary>
    public void ApplyGameOrder()
    {
        var scene = Scenes.ActiveScene;
        if (ReferenceEquals(orderedScene, scene)) return;
        orderedScene = scene;

        var order = CurrentOrder();
        var list = order.List;
        if (!Prefs.HasKey(OrderInitialisedKey))
        {
            Prefs.SetString(OrderInitialisedKey, OrderInitialisedValue);
            for (int i = 0; i < list.Length; i++) Prefs.SetInt(list[i], i);
        }
        if (order.Names.Count > 0)
        {
            foreach (var key in list)
                if (!order.Names.Contains(key)) Prefs.SetInt(key, HiddenPosition);
        }
        var grid = FindObjectOfType<DashboardGrid>()?.Transform;
        foreach (var key in list)
        {
            Log.Info("Game Name : " + key);
            var button = grid is not null ? grid.Find(key)?.GameObject : Find(key);
            if (button is null) continue;
            int position = Prefs.GetInt(key);
            if (position == HiddenPosition) button.SetActive(false);
            else button.Transform.SetSiblingIndex(position);
        }
    }

    /// <summary>The dashboard's leaderboards button: opens the boards, signing the player in first when needed.</summary>
    public void ShowLeaderBoard()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        Log.Info("ShowLeaderBoard Function Call");
        GoogleServices.Inst?.SignInClick();
    }

    private static GameOrder CurrentOrder() => MyFireBaseRemoteConfig.Inst?.Order ?? GameOrder.BuiltIn();
}
