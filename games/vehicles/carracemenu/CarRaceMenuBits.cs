using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>The theme screen's car picture: a colour name picks the car sprite; a direction steps the car number.</summary>
public sealed class CarRaceEndless_Themes : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Themes? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_Themes? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>The ring that marks the chosen colour.</summary>
    public GameObject? Color_Selected;

    /// <summary>0 green, 1 red, 2 blue, 3 yellow.</summary>
    public List<Sprite> CarList = [];
    public Image? CarImage;
    public int SelectCarNo;

    protected override void onWake()
    {
        Inst = this;
        Color_Selected = Find("SelectRing");
    }

    public void CarSelected(string name)
    {
        int index = name switch { "green" => 0, "red" => 1, "blue" => 2, "yellow" => 3, _ => -1 };
        if (index < 0 || index >= CarList.Count || CarImage is null) return;
        CarImage.Sprite = CarList[index];
    }

    /// <summary>1 steps to the next car; every other value to the previous one.</summary>
    public void OnCarSelection(int Direction)
    {
        if (Direction == 1) { if (SelectCarNo <= 2) SelectCarNo++; }
        else if (SelectCarNo >= 1) SelectCarNo--;
    }
}

/// <summary>The theme screen's road picture, stepped between its three roads.</summary>
public sealed class CarRaceEndless_Road_Selection : Behaviour
{
    private sealed class Statics { public CarRaceEndless_Road_Selection? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_Road_Selection? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public List<Sprite> AllRoads = [];
    public Image? RoadIMG;
    public int roadno;

    protected override void onFirstRun() => Inst = this;

    public void Btn_Right()
    {
        if (roadno > 1) return;
        roadno++;
        Show();
    }

    public void Btn_Left()
    {
        if (roadno < 1) return;
        roadno--;
        Show();
    }

    private void Show()
    {
        if (RoadIMG is not null && roadno < AllRoads.Count) RoadIMG.Sprite = AllRoads[roadno];
    }
}

/// <summary>A colour button, named after its colour: moves the selection ring onto itself.</summary>
public sealed class CarRaceEndless_Color_Selection : Behaviour
{
    public void My_Color_Selected()
    {
        if (CarRaceEndless_Themes.Inst?.Color_Selected is { } ring) ring.Transform.Position = Transform.Position;
        if (CarRaceEndlessDashboardManager.Inst is { } menu) menu.CarColor = GameObject.Name;
    }
}

/// <summary>Buttons that nudge a scroll view a fifth of its travel.</summary>
public sealed class CarRaceEndless_ScrollButton : Behaviour
{
    public ScrollView? Scrollrect;

    public void Left() => Nudge(-0.2f);
    public void Right() => Nudge(0.2f);

    private void Nudge(float by)
    {
        if (Scrollrect is null) return;
        Scrollrect.HorizontalNormalizedPosition += by;
        Scrollrect.DecelerationRate = 0.135f;
    }

    public void Character_Select(int index) { }
}

/// <summary>The front end's splash: three seconds, then the menu.</summary>
public sealed class CarRaceEndless_Splace : Behaviour
{
    public const string SceneName = "CarRaceSplash";

    protected override void onFirstRun() => StartRoutine(ToMenu());

    private IEnumerator ToMenu()
    {
        yield return new WaitForSeconds(3f);
        Scenes.LoadScene(CarRaceEndlessDashboardManager.SceneName);
    }
}
