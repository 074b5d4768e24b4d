using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The batting list screen: the player's name field with its save button, and the back key to the exit panel.</summary>
public sealed class BaseBall_DashBoard : Behaviour
{
    private sealed class Statics { public BaseBall_DashBoard? Inst; }
    private static Statics S => World.StateOf<Statics>();

    public static BaseBall_DashBoard? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public InputField? EditName;
    public GameObject? SaveBtn;
    public GameObject? EditBoxDis;
    public Text? UserHighScoreValue;
    /// <summary>The name is being edited: its save button shows.</summary>
    public bool savebtn;

    protected override void onWake()
    {
        savebtn = false;
        Inst = this;
    }

    protected override void onFirstRun()
    {
        Log.Info("saveBtn==" + savebtn);
        DuelText.Show(UserHighScoreValue, (BaseBall_GameManager.inst?.UserHightScore_Ov_1 ?? 0).ToString());
    }

    protected override void onFrame()
    {
        if (!savebtn && SaveBtn is { ActiveSelf: true }) SaveBtn.SetActive(false);
        if (Input.BackKeyDown) DuelText.ScaleTo(BaseBall_GameManager.inst?.ExitGamePanel, 1f);
        if (BaseBall_GameManager.inst is { } manager) DuelText.Show(EditName, manager.UserName);
    }

    /// <summary>The field changed: offer the save and carry the text as the name in play.</summary>
    public void EditUser()
    {
        SaveBtn?.SetActive(true);
        savebtn = true;
        if (BaseBall_GameManager.inst is { } manager && EditName is not null) manager.UserName = EditName.Value;
    }

    public void SaveUserName()
    {
        if (EditName is null) return;
        savebtn = false;
        DuelNames.Save(Prefs, EditName, SaveBtn);
    }
}

/// <summary>How both batting name editors save: an empty name or a single blank puts the stored one back.</summary>
internal static class DuelNames
{
    public static bool IsBlank(string text) => text.Length == 0 || text == " ";

    public static void Save(PrefsStore prefs, InputField field, GameObject? saveButton)
    {
        var manager = BaseBall_GameManager.inst;
        saveButton?.SetActive(false);
        if (IsBlank(field.Value))
        {
            Log.Info("EMPTY SPACE >>>>>>");
            var stored = prefs.GetString(DuelKeys.UserName);
            field.SetTextWithoutNotify(stored);
            if (manager is not null) manager.UserName = stored;
            return;
        }
        field.Interactable = true;
        if (manager is not null) prefs.SetString(DuelKeys.UserName, manager.UserName);
    }
}
