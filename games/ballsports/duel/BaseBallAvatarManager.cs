using System.Collections;
using Zintra.Engine;

namespace Zintra.Games.BallSports.Duel;

/// <summary>The batting avatar picker: a tap chooses a tile, a second tap within half a second also closes the picker.</summary>
public sealed class BaseBallAvatarManager : Behaviour
{
    public const float DoubleTapSeconds = 0.5f;

    /// <summary>The tiles: each tile's first child holds the picture (its first child) and the mark (its second child).</summary>
    public List<GameObject> AllAvatar = [];
    public List<Sprite?> AllAvatarImage = [];
    public Image? UserProFilePic;
    public ScrollRect? Avatar_ScrollView;
    public byte[]? Icondata;
    /// <summary>Taps within the current half second.</summary>
    public int counter;

    protected override void onFirstRun()
    {
        for (int i = 0; i < AllAvatar.Count; i++)
        {
            var path = DuelKeys.AvatarImage + (i + 1);
            var sprite = Resources.Has(path) ? Resources.Load<Sprite>(path) : null;
            AllAvatarImage.Add(sprite);
            if (Picture(i) is { } picture) picture.Sprite = sprite;
        }
        Log.Info("<Color=red>♣File Path♣ →</Color>" + Prefs.GetString(DuelKeys.FilePath));
        // A stored number out of range (0, negative, more than the tiles) chooses the nearest tile.
        if (string.IsNullOrEmpty(Prefs.GetString(DuelKeys.FilePath)) && AllAvatar.Count > 0)
            SelectedAvatar(Math.Clamp((BaseBall_GameManager.inst?.User_AvatarNumber ?? 1) - 1, 0, AllAvatar.Count - 1));
    }

    public void SelectedAvatar(int AvatarNumber)
    {
        Log.Info("<Color=red>♣AvatarNumber♣ →</Color>" + AvatarNumber);
        if (counter++ == 0) StartRoutine(CloseAvatar());
        for (int i = 0; i < AllAvatar.Count; i++)
        {
            if (i != AvatarNumber)
            {
                Mark(i)?.SetActive(false);
                continue;
            }
            var sprite = Picture(i)?.Sprite;
            if (BaseBall_GameManager.inst is { } manager)
            {
                manager.User_AvatarNumber = i + 1;
                manager.UserProfile = sprite;
            }
            Prefs.SetInt(DuelKeys.UserAvatarNumber, i + 1);
            Mark(i)?.SetActive(true);
            if (UserProFilePic is not null) UserProFilePic.Sprite = sprite;
            Prefs.SetString(DuelKeys.FilePath, "");
        }
    }

    public IEnumerator CloseAvatar()
    {
        yield return new WaitForSeconds(DoubleTapSeconds);
        if (counter > 1)
        {
            Log.Info("Double Click....");
            counter = 0;
            BattingSeams.Current.AvatarPicker?.Invoke()?.SetActive(false);
            yield break;
        }
        counter = 0;
    }

    private Image? Picture(int tile) => Holder(tile) is { ChildCount: > 0 } holder ? holder.GetChild(0).GameObject.GetComponent<Image>() : null;

    private GameObject? Mark(int tile) => Holder(tile) is { ChildCount: > 1 } holder ? holder.GetChild(1).GameObject : null;

    private Transform? Holder(int tile) => AllAvatar[tile].Transform.ChildCount > 0 ? AllAvatar[tile].Transform.GetChild(0) : null;
}
