/*
 * Supplies the race's view, backdrop and sound, along with a guard that keeps a single persistent
 * object. The camera eases after Player_Car, and the sky reads that same reference through the
 * camera's Inst, so without a camera or a car the sky stays where it is. The sky picks its
 * pictures from the game manager's LastSelected on waking, then waits for the shared startmove
 * flag, which CarRaceEndless_CarMovement raises on the first press and lowers when the car stops.
 * The sound manager and the keep-alive object each hold the first copy in Inst and destroy the
 * object of a later one.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>The race camera: eases after the player's car, a little ahead and above it, and rolls by the road's tilt.</summary>
public sealed class CarRaceEndless_CamMove : Behaviour
{
    private sealed class Statics { public CarRaceEndless_CamMove? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_CamMove? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Transform? Player_Car;
    public float smoothness = 0.12f;
    /// <summary>
    /// Carried from frame to frame by SmoothDamp through ref; resetting it during the race would
    /// make the easing start again from rest.
    /// </summary>
    public Vector3 velocity;

    protected override void onFirstRun()
    {
        Inst = this;
        float tilt = CarRaceEndless_GameManager.LastSelected == 3 ? 0f : 5f;
        Log.Info(tilt == 0f ? "Camerra Rotation 3" : "Camerra Rotation 5");
        // The routine belongs to the player's controller but is started on this behaviour; with no
        // player registered yet, none is started.
        if (CarRaceEndless_PlayerCarController.Inst is { } player) StartRoutine(player.RotateCam(tilt));
    }

    protected override void onFrame()
    {
        if (Player_Car is null) return;
        var at = Player_Car.Position;
        // Depth is fixed at -10, so only x and y follow: a car at (10, 2) gives a target of (16,
        // 3.5, -10).
        var target = new Vector3(at.X + 6, at.Y + 1.5f, -10);
        Transform.Position = Mathx.SmoothDamp(Transform.Position, target, ref velocity, smoothness, float.PositiveInfinity, Time.DeltaTime);
    }
}

/// <summary>
/// The backdrop of the chosen road theme and the scrolling sky, which starts to drift and follow
/// the camera's car once the race starts.
/// </summary>
public sealed class CarRaceEndless_SkyScript : Behaviour
{
    private sealed class Statics
    {
        public CarRaceEndless_SkyScript? Inst;
        public bool startmove;
    }

    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_SkyScript? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    /// <summary>True while the sky scrolls and follows.</summary>
    public static ref bool startmove => ref S.startmove;

    public float speed = 0.1f;
    public float smoothness = 0.3f;
    public Vector3 velocity;
    public List<Sprite> BG_Sprite_List = [], BottomLine_Sprite = [], DummyRoad_List = [], LR_Image_List = [];
    public List<RgbaImage> CenterSkyMet_Texure = [];
    public SpriteRenderer? BG_Sprite, DummyRoad, LeftSky, RightSky, Bottom_Road_Line;
    public SurfaceMaterial? CenterSky_Met;
    public SurfaceMaterial? WinStage_Sky, WinStage_Sky2, WinStage_Sky3;
    public SpriteRenderer? dammyRoad;

    /// <summary>The material the sky's own picture scrolls.</summary>
    public SurfaceMaterial? Material;

    protected override void onWake()
    {
        Inst = this;
        SetSkys();
    }

    /// <summary>
    /// Applies the selected theme to each renderer and material that is assigned. Every list is
    /// checked against the index separately, so a short list leaves its own picture unchanged while
    /// the others still switch.
    /// </summary>
    public void SetSkys()
    {
        int t = CarRaceEndless_GameManager.LastSelected;
        // Outside 0 to 3 nothing changes, including the stored road name.
        if (t is < 0 or > 3) return;
        if (BG_Sprite is not null && t < BG_Sprite_List.Count) BG_Sprite.Sprite = BG_Sprite_List[t];
        if (t < CenterSkyMet_Texure.Count)
        {
            var sky = CenterSkyMet_Texure[t];
            // The race sky and the three win stage skies share one texture, so the finish matches
            // the theme.
            foreach (var m in (SurfaceMaterial?[])[CenterSky_Met, WinStage_Sky, WinStage_Sky2, WinStage_Sky3])
                if (m is not null) m.MainTexture = sky;
        }
        if (Bottom_Road_Line is not null && t < BottomLine_Sprite.Count) Bottom_Road_Line.Sprite = BottomLine_Sprite[t];
        if (t < LR_Image_List.Count)
        {
            if (LeftSky is not null) LeftSky.Sprite = LR_Image_List[t];
            if (RightSky is not null) RightSky.Sprite = LR_Image_List[t];
        }
        // Theme 3 keeps whatever sprite DummyRoad already has.
        if (DummyRoad is not null && t != 3 && t < DummyRoad_List.Count) DummyRoad.Sprite = DummyRoad_List[t];
        // The stored name counts from one: index 2 is saved as "Road3".
        Prefs.SetString("Road4", "Road" + (t + 1));
    }

    protected override void onFrame()
    {
        if (!startmove) return;
        // The offset is computed from total time, not accumulated: at speed 0.1 and 20 seconds it
        // is 2. It scrolls even when there is no car to follow.
        if (Material is not null) Material.MainTextureOffset = new Vector2((float)(Time.Time * speed), 0);
        if (CarRaceEndless_CamMove.Inst?.Player_Car is not { } car) return;
        // Height is held at 0, so jumps do not move the sky; only x follows, 9 units ahead.
        var target = new Vector3(car.Position.X + 9, 0, 5);
        Transform.Position = Mathx.SmoothDamp(Transform.Position, target, ref velocity, smoothness, float.PositiveInfinity, Time.DeltaTime);
    }
}

/// <summary>
/// The race's own sound service, kept across scene loads: the effects by number (0 the click),
/// the race and gameplay music and the win stage's fireworks. A later copy removes itself.
/// </summary>
public sealed class CarRaceEndless_SoundManager : Behaviour
{
    private sealed class Statics { public CarRaceEndless_SoundManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_SoundManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public List<AudioClip> SFX = [], BG = [];
    public AudioSource? BGAudio, SFXAudio, RaceBGAudio, GameplayBGAudio, FirwirkAudioSource;

    protected override void onWake()
    {
        if (Inst is not null) Destroy(GameObject);
        else Inst = this;
        DontDestroyOnLoad(GameObject);
        // Written only when the key is missing, so a stored choice survives.
        if (!Prefs.HasKey("Sound")) Prefs.SetString("Sound", "ON");
    }

    /// <summary>
    /// Plays one effect at a time: the single source is stopped before its clip is swapped, so a
    /// new effect cuts off the previous one. A number outside the list is ignored.
    /// </summary>
    public void PlaySFX(int clipID)
    {
        if (SFXAudio is null || clipID < 0 || clipID >= SFX.Count) return;
        // The shell's sound switch silences the race's effects too.
        if (SoundSwitch.Hub.IsOff(Prefs)) return;
        SFXAudio.Stop();
        SFXAudio.Clip = SFX[clipID];
        SFXAudio.Play();
    }

    public void StopSFX() => SFXAudio?.Stop();

    /// <summary>
    /// True mutes and false unmutes. The race, gameplay and firework sources are not touched here;
    /// each has its own method below.
    /// </summary>
    public void MuteUnmuteAudio(bool tag)
    {
        if (BGAudio is not null) BGAudio.Mute = tag;
        if (SFXAudio is not null) SFXAudio.Mute = tag;
    }

    public void RaceMuteUnmuteAudio(bool tag) => Mute(RaceBGAudio, tag);
    public void GamePlayBgAudio(bool tag) => Mute(GameplayBGAudio, tag);
    public void FirwirkAudio(bool tag) => Mute(FirwirkAudioSource, tag);

    private static void Mute(AudioSource? source, bool tag)
    {
        if (source is not null) source.Mute = tag;
    }
}

/// <summary>Keeps its object across scene loads; a later copy removes itself.</summary>
public sealed class CarRaceEndless_DontDestroy : Behaviour
{
    private sealed class Statics { public CarRaceEndless_DontDestroy? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static CarRaceEndless_DontDestroy? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onFirstRun()
    {
        if (Inst is not null)
        {
            Destroy(GameObject);
            // Leaving here keeps the first copy registered in Inst.
            return;
        }
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }
}
