using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// The winners' podium: copies of the first three cars on the three places, each dressed in its
/// car's colour with the podium name of that colour, and a win added to the winner's tally.
/// </summary>
public sealed partial class CarRaceEndless_GameManager
{
    /// <summary>Podium name and win-tally key by colour index (the tally follows the colour, not the car).</summary>
    public static readonly (string Name, string TallyKey)[] PodiumNames =
    [
        ("Adam", "USERNoOfRank"),
        ("Eliza", "RoyRank"),
        ("Mike", "JayRank"),
        ("Ruby", "RajRank"),
        ("Smith", "MikeRank"),
    ];

    public const int PodiumBodyChild = 0, PodiumProfileChild = 3, PodiumNameChild = 4;

    public void Set_WinnerStage1()
    {
        TutorialButton?.SetActive(false);
        if (CarRaceEndless_SoundManager.Inst?.SFXAudio is { } sfx) sfx.Volume = 1f;
        AllRankManager?.SetActive(false);
        try
        {
            for (int i = 0; i < 3 && i < AllPlayers.Count; i++)
            {
                var car = AllPlayers[i];
                Log.Info("Win list :: " + car.Name);
                var (template, colour) = PodiumCopyOf(car.Name);
                rod = Instantiate(template);
                CarColorSet(colour, rod);
                if (i == 0)
                {
                    rod.Transform.Position = win1Pos;
                    AddWin(rod);
                }
                else if (i == 1) rod.Transform.Position = win2Pos;
                else rod.Transform.Position = win3Pos;
            }
            Find("Level1Road(Clone)")!.GetComponent<BoxCollider2D>()!.Enabled = false;
        }
        catch (Exception e)
        {
            Log.Info("<color=Red>Exception....:</color>" + e.Message);
        }
        if (CarRaceEndlessUI_Manager.Inst?.Winner_SCR is { } winner) winner.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>The podium template and colour index for a car, by the car's object name.</summary>
    private (GameObject Template, int Colour) PodiumCopyOf(string carName) => carName switch
    {
        CarRaceEndless_PlayerCarController.CarName => (PrefhabCars[0], PlayerPodiumColour()),
        "RobCar1" => (PrefhabCars[1], AllRobot[3].MyCarColor_No),
        "RobCar2" => (PrefhabCars[2], AllRobot[2].MyCarColor_No),
        "RobCar3" => (PrefhabCars[3], AllRobot[1].MyCarColor_No),
        "RobCar4" => (PrefhabCars[4], AllRobot[0].MyCarColor_No),
        _ => throw new InvalidOperationException("no podium car for " + carName),
    };

    /// <summary>
    /// The car picked in the race's front end; a race launched from the hub has no front end,
    /// and then the colour the player's car races in stands.
    /// </summary>
    private int PlayerPodiumColour() =>
        CarRaceEndlessDashboardManager.Inst?.CarScroll is { } scroll ? scroll.LastSelected : carno;

    private void AddWin(GameObject copy)
    {
        var label = copy.Transform.GetChild(PodiumNameChild).GameObject.GetComponent<TextMesh>()!.Text;
        foreach (var (name, key) in PodiumNames)
        {
            if (name != label) continue;
            Prefs.SetInt(key, Prefs.GetInt(key) + 1);
            return;
        }
    }

    /// <summary>Dresses a podium copy in a colour: body picture, podium name and profile picture.</summary>
    public void CarColorSet(int CarNo, GameObject car)
    {
        if (CarNo is < 0 or > 4) return;
        try
        {
            car.Transform.GetChild(PodiumBodyChild).GameObject.GetComponent<SpriteRenderer>()!.Sprite = CarColorList[CarNo];
            car.Transform.GetChild(PodiumNameChild).GameObject.GetComponent<TextMesh>()!.Text = PodiumNames[CarNo].Name;
            car.Transform.GetChild(PodiumProfileChild).GameObject.GetComponent<SpriteRenderer>()!.Sprite = Profile[CarNo];
        }
        catch (Exception e)
        {
            Log.Info("Exception Call::" + e.Message);
        }
    }

    public void CarSelected(int CarNo, GameObject car)
    {
        Log.Info("Selected Car No::" + CarNo);
        if (CarNo is < 0 or > 4) return;
        if (car.GetComponent<CarRaceEndless_WinCarColor>()?.Sprite is { } sprite) sprite.Sprite = CarColorList[CarNo];
    }
}
