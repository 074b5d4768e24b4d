using Zintra.Engine;

namespace Zintra.Games.Vehicles.HillClimb;

/// <summary>The play area: the car's progress slider, the chunks laid so far, and a freeze of the car at game over.</summary>
public sealed class PlayAreaGameManager : Behaviour
{
    private sealed class Statics { public PlayAreaGameManager? Instance; }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>Set when the object wakes if still empty (null or destroyed).</summary>
    public static PlayAreaGameManager? Instance { get => S.Instance.Alive(); set => S.Instance = value; }

    public GameObject? rootGameObjScoreBoard;
    public bool gameOver;
    public List<Slider> otherPlayerSlider = [];
    public GameObject? terrainObj;
    public List<GameObject> allTerains = [];
    public int currentTerrain;

    protected override void onWake() => Instance ??= this;

    /// <summary>Holds the chassis still for half a second and hides the score board; once only.</summary>
    public void GameOver()
    {
        if (gameOver) return;
        if (GameManager1.Instance?.player?.GameObject.GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.FreezePosition;
        Invoke(nameof(StopCar), 0.5f);
        rootGameObjScoreBoard?.SetActive(false);
        gameOver = true;
    }

    public void StopCar()
    {
        if (GameManager1.Instance?.player?.GameObject.GetComponent<Rigidbody2D>() is { } body) body.Constraints = RigidbodyConstraints2D.None;
    }
}
