using Zintra.Engine;
using Zintra.Games.BallSports.Fennick;

namespace Zintra.Games.BallSports.Duel;

/// <summary>One avatar tile of the free-kick profile; its second child is the selection mark, tagged "AvtarCheck".</summary>
public sealed class AvtarManager : Behaviour
{
    public const string MarkTag = "AvtarCheck";

    /// <summary>This tile's mark, once chosen.</summary>
    public GameObject? check;

    /// <summary>Chooses built-in avatar <paramref name="k"/> (from 1) in place of any photo.</summary>
    public void onClickRing(int k)
    {
        Prefs.DeleteKey(DuelKeys.FilePath);
        Prefs.SetInt(DuelKeys.ProfileImage, k);
        if (FennickGameManager.inst is { } manager) manager.User_AvatarNumber = k;
        Log.Info("helllooods");
        if (Transform.ChildCount < 2) return;
        var mark = Transform.GetChild(1).GameObject;
        if (mark.ActiveSelf) return;
        if (UIMANAGER.inst?.profileimage is { } picture) picture.Sprite = Resources.Load<Sprite>(k.ToString());
        check = mark;
        check.SetActive(true);
        foreach (var other in FindGameObjectsWithTag(MarkTag)) if (other != check) other.SetActive(false);
    }
}
