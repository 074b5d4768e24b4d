using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>
/// The free-kick profile: the player's name in a field the edit button opens (the next press
/// anywhere closes it and keeps a non-empty text) and the avatar picture on the list screen.
/// </summary>
public sealed class ProfileManager : Behaviour
{
    private sealed class Statics { public ProfileManager? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static ProfileManager? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public InputField? uname;
    public Text? profilename;
    public Image? ProfileImageDB;
    /// <summary>The name field is open for editing.</summary>
    public bool flag;

    private int shownAvatar = -1;

    protected override void onWake()
    {
        Inst = this;
        if (string.IsNullOrEmpty(Prefs.GetString(DuelKeys.UserName))) Prefs.SetString(DuelKeys.UserName, DuelKeys.DefaultName);
    }

    protected override void onFirstRun()
    {
        if (uname is not null) uname.Value = Prefs.GetString(DuelKeys.UserName);
    }

    protected override void onFrame()
    {
        ShowAvatar();
        if (flag && Input.GetPointerDown()) EndEdit();
    }

    /// <summary>While no photo is chosen, the built-in avatar of the stored number (reloaded only when it changes).</summary>
    private void ShowAvatar()
    {
        if (ProfileImageDB is null || !string.IsNullOrEmpty(Prefs.GetString(DuelKeys.FilePath))) return;
        int number = Prefs.GetInt(DuelKeys.ProfileImage);
        if (number == shownAvatar) return;
        shownAvatar = number;
        ProfileImageDB.Sprite = Resources.Has(number.ToString()) ? Resources.Load<Sprite>(number.ToString()) : null;
    }

    public void OnClickEditBtnName()
    {
        if (uname is null) return;
        if (flag)
        {
            uname.Interactable = false;
            flag = false;
            return;
        }
        uname.Interactable = true;
        uname.ActivateInputField();
        flag = true;
    }

    private void EndEdit()
    {
        if (uname is null) return;
        uname.Interactable = false;
        flag = false;
        if (uname.Value.Length == 0)
        {
            Log.Info("usernametext>>>>>>>>" + Prefs.GetString(DuelKeys.UserName));
            uname.Value = Prefs.GetString(DuelKeys.UserName);
            return;
        }
        Prefs.SetString(DuelKeys.UserName, uname.Value);
        Log.Info(uname.Value);
        if (FennickGameManager.inst is { } manager) manager.UserName = uname.Value;
    }

    public void SetUsername()
    {
        if (uname is null) return;
        uname.Value = Prefs.GetString(DuelKeys.UserName);
        if (profilename is not null && Prefs.GetString(DuelKeys.UserName).Length > 0) profilename.Value = uname.Value;
    }
}
