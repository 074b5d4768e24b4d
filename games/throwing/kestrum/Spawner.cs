using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.Kestrum;

/// <summary>
/// The shooter: lays out the level's queue of dots (and, on one-sided levels, the syringe icons
/// at the side), fires on every accepted tap, and closes the queue up as syringes stick.
/// </summary>
public sealed class Spawner : Behaviour
{
    /// <summary>The icon columns were laid out for a phone screen this many pixels wide; they scale with the screen.</summary>
    public const float ReferenceWidth = 1080f;

    public static readonly Vector3 BottomAt = new(0, -3, 0);
    public static readonly Vector3 TopAt = new(0, 3.5f, 0);
    public static readonly Vector3 LeftAt = new(-3, 1, 0);
    public static readonly Vector3 RightAt = new(3, 1, 0);

    public GameObject? pinTemplate, dotonly, IcInjection, pinTemplateUp, pinTemplateLeft, pinTemplateRight;
    public Sprite? changedSprite;

    public readonly List<GameObject> GOlist = [];
    public readonly List<Vector2> Poslist = [];
    public readonly List<Vector2> Poslistdot = [];
    public readonly List<GameObject> GOlistmiddle = [];
    public float Ypos1, Ypos2, Ypos3;
    public int count;
    public int name;

    protected override void onFirstRun()
    {
        GOlist.Clear();
        Poslist.Clear();
        Poslistdot.Clear();
        GOlistmiddle.Clear();
        var cam = Camera.Main;
        if (cam is null) return;
        // Screen points here count y downwards, so "a third of the height" is read from the bottom.
        float h = Screen.Height, w = Screen.Width;
        Ypos1 = Ypos2 = Ypos3 = cam.ScreenToWorldPoint(new Vector2(0, h - h / 3f)).Y;
        float scale = w / ReferenceWidth;
        int total = globalConstant.totalpin;
        for (int i = 0; i < total; i++)
        {
            float column = (i < 10 ? 70 : i < 20 ? 200 : 330) * scale;
            float x = cam.ScreenToWorldPoint(new Vector2(column, h)).X;
            ref float y = ref i < 10 ? ref Ypos1 : ref i < 20 ? ref Ypos2 : ref Ypos3;
            Poslist.Add(new Vector2(x, y));
            y -= 0.3f;
        }
        float middle = cam.ScreenToWorldPoint(new Vector2((int)w / 2, h)).X;
        for (int i = 0; i < total; i++) Poslistdot.Add(new Vector2(middle, -3 - 2 * i));
        if (!globalConstant.TwoSided && !globalConstant.FourSided && IcInjection is not null)
        {
            for (int i = 0; i < total; i++) GOlist.Add(Make(IcInjection, new Vector3(Poslist[i], 0), Quaternion.Identity));
        }
        if (dotonly is null) return;
        for (int i = 0; i < total; i++)
        {
            var dot = Make(dotonly, new Vector3(Poslistdot[i], 0), Quaternion.Identity);
            dot.Transform.LocalScale = new Vector3(0.4f, 0.4f, 0);
            GOlistmiddle.Add(dot);
        }
    }

    protected override void onFrame()
    {
        if (PlayClock.AtPlaySpeed && Input.GetMouseButtonDown(0)) DashBoardSoundManager.Inst?.PlayClick();
        if (Input.GetButtonDown(Input.Fire1) && globalConstant.GameStart && !ClickToPlay.isTPActive && !IsPointerOverUIObject()) SpawnPin();
    }

    /// <summary>True when the pointer is over any interface element (a button, a panel).</summary>
    public bool IsPointerOverUIObject() => EventSystem.For(World).RaycastAt(Input.PointerPosition) is not null;

    public void SpawnPin()
    {
        if (GOlistmiddle.Count == 0) return;
        var m = GameManager_Kestrum.ins;
        Fire(pinTemplate, BottomAt, Transform.Rotation);
        if (m is not null && (globalConstant.TwoSided || globalConstant.FourSided) && m.UpPin > 0) Fire(pinTemplateUp, TopAt, null);
        if (m is not null && globalConstant.FourSided && m.LeftPin > 0) Fire(pinTemplateLeft, LeftAt, null);
        if (m is not null && globalConstant.FourSided && m.RightPin > 0) Fire(pinTemplateRight, RightAt, null);
        if (m is null) return;
        if (globalConstant.TwoSided) m.PinCounter(m.DownPin - 1, m.UpPin - 1);
        else m.FourPinCounter(m.DownPin - 1, m.UpPin - 1, m.LeftPin - 1, m.RightPin - 1);
        m.EnablePowerUp();
    }

    private void Fire(GameObject? template, Vector3 at, Quaternion? rotation)
    {
        if (template is null) return;
        name++;
        var pin = Make(template, at, rotation ?? template.Transform.Rotation);
        pin.Name = name.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private GameObject Make(GameObject template, Vector3 at, Quaternion rotation)
    {
        var copy = Instantiate(template, at, rotation);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// A syringe has stuck or struck: its icon is marked used and the nearest dot goes, the rest
    /// closing up. Syringes still in flight when the queue has run out find nothing left to take.
    /// </summary>
    public void updatePos()
    {
        if (!globalConstant.TwoSided && !globalConstant.FourSided && count < GOlist.Count)
        {
            if (GOlist[count].GetComponent<SpriteRenderer>() is { } icon) icon.Sprite = changedSprite;
            count++;
        }
        if (GOlistmiddle.Count == 0) return;
        Destroy(GOlistmiddle[0]);
        GOlistmiddle.RemoveAt(0);
        for (int i = 0; i < GOlistmiddle.Count; i++) GOlistmiddle[i].Transform.Position = new Vector3(Poslistdot[i], 0);
    }

    /// <summary>The level is over: the lists let go (their objects go with the scene).</summary>
    public void waitone()
    {
        GOlist.Clear();
        GOlistmiddle.Clear();
        Poslist.Clear();
        Poslistdot.Clear();
    }
}
