using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimbMenu;

/// <summary>
/// The second set's lobby, one for the app run. It has no network behind it: connecting does
/// nothing and its window is drawn by nothing. Waking it raises car 0's upgrades to 10.
/// </summary>
public sealed class GameLobby : Behaviour
{
    private sealed class Statics { public GameLobby? Instance; }
    private static Statics S => World.StateOf<Statics>();

    public const int ForcedCarZeroLevel = 10;

    public static GameLobby? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public string playerName = "Player 1";
    public string gameVersion = "0.9";
    public string roomName = "Room 1";
    public Vector2 roomListScroll;
    public bool joiningRoom;

    protected override void onWake()
    {
        if (Instance is null)
        {
            Instance = this;
            DontDestroyOnLoad(GameObject);
        }
        else
        {
            // A second lobby leaves at once and changes nothing.
            Destroy(GameObject);
            return;
        }
        playerName = "Player" + Random.RangeInclusive(999, 9998);
        HillClimbMenuKeys.RaiseCarZeroUpgrades(Prefs, ForcedCarZeroLevel);
        Screen.SleepTimeout = 1_000_000;
    }

    protected override void onFirstRun() => Invoke(nameof(ConnectToServer), 1f);

    public void ConnectToServer() { }
    public void GetStatus() { }

    public void CreateRoom()
    {
        if (!string.IsNullOrEmpty(roomName)) joiningRoom = true;
    }
}
