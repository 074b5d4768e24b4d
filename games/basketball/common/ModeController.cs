using System.Globalization;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Common;

/// <summary>
/// The ball shop, on its own panel: the star balance, one button per ball with its highlight and
/// price, the purchase popup and the shop's exit confirmation. Only the current selection is
/// stored, so choosing any other ball is a new purchase; a purchase needs a price strictly
/// below the balance.
/// </summary>
public sealed class ModeController : Behaviour, IPointerUpHandler
{
    /// <summary>The popup's price text when the balance does not reach it.</summary>
    public static readonly Color PriceTooHigh = new(101 / 255f, 106 / 255f, 113 / 255f, 1f);

    public Text? totalStar;
    public Sprite[] BallsSprite = [];
    public Button[] levelButton = [];
    public GameObject[] ballImage = [];
    public GameObject? exitPanel;
    public GameObject? UnlockBallPopup;
    public GameObject? WatchvideoBtn;
    public GameObject? StarCountBtn;

    private sealed class Statics { public int UnlockBallNo; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The ball the purchase popup is about to sell.</summary>
    public static ref int UnlockBallNo => ref S.UnlockBallNo;

    /// <summary>How many balls the shop sells: the length its parallel arrays share.</summary>
    public int BallCount => Math.Min(BallsSprite.Length, Math.Min(levelButton.Length, ballImage.Length));

    protected override void onFirstRun()
    {
        if (!Prefs.HasKey(GlobalControl.LastSelectedBallKey)) Prefs.SetInt(GlobalControl.LastSelectedBallKey, GlobalControl.selectedBallInt);
        // The stored ball is already the player's: pressing it again must not sell it again.
        GlobalControl.LoadSelectedBall(Prefs);
        GlobalControl.ContinueBtnClick = false;
        GlobalControl.WatchvideoBtnClick = false;
        GlobalControl.isContinue = false;
        GlobalControl.isWatchedVideo = false;
        GlobalControl.ballUnlock = false;

        int stars = Prefs.GetInt(GlobalControl.StarScoreKey);
        if (stars <= 0)
        {
            SetText(totalStar, "0");
            Prefs.SetInt(GlobalControl.StarScoreKey, 0);
        }
        else SetText(totalStar, stars.ToString(CultureInfo.InvariantCulture));

        Highlight(ShownSelection());
    }

    protected override void onFrame()
    {
        // The panel stays active while closed; the back key is the shop's only while it shows.
        if (Input.BackKeyDown && BallDontDestroy.IsOpen(GameObject)) BallDontDestroy.Inst?.Openpanel(exitPanel);
        if (BallsSprite.Length > 0) GlobalControl.SelectedBallSprite = BallsSprite[ShownSelection()];
    }

    /// <summary>The stored ball, or ball 0 when the stored index is no ball of this shop.</summary>
    private int ShownSelection() => GlobalControl.ShownBall(GlobalControl.StoredSelection(Prefs), BallCount);

    public void OnBallButtonClick(int ballindex)
    {
        if (!IsBall(ballindex)) return;
        if (ballindex == GlobalControl.selectedBallInt)
        {
            Highlight(ballindex);
        }
        else
        {
            string priceText = PriceText(ballindex);
            if (!TryPrice(ballindex, out int price)) return;
            SetText(PopupPrice(), priceText);
            int stars = Prefs.GetInt(GlobalControl.StarScoreKey);
            bool affordable = price < stars;
            SetInteractable(StarCountBtn, affordable);
            SetInteractable(WatchvideoBtn, !affordable);
            if (PopupPrice() is { } label) label.Color = affordable ? Color.White : PriceTooHigh;
            BallDontDestroy.Inst?.Openpanel(UnlockBallPopup);
        }
        UnlockBallNo = ballindex;
    }

    /// <summary>The popup's buy button: charges the price and makes the ball the stored selection.</summary>
    public void StarMin()
    {
        int ball = UnlockBallNo;
        if (!IsBall(ball) || !TryPrice(ball, out int price)) return;
        int stars = Prefs.GetInt(GlobalControl.StarScoreKey);
        // The button's state is not a guard: a stale popup or a second press must not overdraw.
        if (price >= stars)
        {
            Log.Warn($"shop: ball {ball} costs {price} stars and the balance is {stars}; nothing bought");
            return;
        }
        GlobalControl.selectedBallInt = ball;
        Prefs.SetInt(GlobalControl.LastSelectedBallKey, GlobalControl.selectedBallInt);
        Prefs.SetInt(GlobalControl.StarScoreKey, stars - price);
        SetText(totalStar, Prefs.GetInt(GlobalControl.StarScoreKey).ToString(CultureInfo.InvariantCulture));
        BallDontDestroy.Inst?.Closepanel(UnlockBallPopup);
        Highlight(ball);
        Unlockball(GlobalControl.selectedBallInt);
    }

    /// <summary>No ball can be unlocked by a video: the popup's video button offers nothing yet.</summary>
    public void watchVideotounlockball() { }

    /// <summary>Makes the ball the selection in memory; stores nothing.</summary>
    public void Unlockball(int ballindex)
    {
        if (!IsBall(ballindex)) return;
        GlobalControl.SelectedBallSprite = BallsSprite[ballindex];
        GlobalControl.SelectedBallImage = levelButton[ballindex].GameObject.GetComponent<Image>();
        GlobalControl.selectedBallInt = ballindex;
    }

    /// <summary>A release over the shop's own object picks the ball its name spells.</summary>
    public void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.PointerCurrentTarget != GameObject) return;
        if (int.TryParse(GameObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out int ball) && ball < BallCount) UnlockBallNo = ball;
        else Log.Warn($"shop: \"{GameObject.Name}\" names no ball; the popup keeps ball {UnlockBallNo}");
    }

    public void OpenSceneByName(string Name)
    {
        Scenes.LoadScene(Name);
        GlobalControl.GameStartAll = false;
    }

    public void OnClickOpenPanel(GameObject panelName) => BallDontDestroy.Inst?.Openpanel(panelName);
    public void OnClickClosedpanel(GameObject panelName) => BallDontDestroy.Inst?.Closepanel(panelName);
    public void OnClickRateUs() => BallDontDestroy.Inst?.OnClickRateUs();
    public void OnClickFeedBackButton() => BallDontDestroy.Inst?.OnClickFeedBackButton();

    public void ExitPanelYes() => Application.Quit();
    public void ExitPanelNo() => BallDontDestroy.Inst?.Closepanel(exitPanel);

    public static bool IsInternetConnection() => World.Current?.Application.InternetReachable ?? false;

    /// <summary>Shows the highlight and runs the button's animation for the one ball, stops them for the rest.</summary>
    private void Highlight(int selected)
    {
        for (int i = 0; i < levelButton.Length; i++)
        {
            bool on = i == selected;
            if (i < ballImage.Length && ballImage[i].GetComponent<Image>() is { } image) image.Enabled = on;
            if (levelButton[i].GameObject.GetComponent<Animator>() is { } animator)
            {
                animator.Enabled = on;
                animator.ApplyRootMotion = true;
            }
        }
    }

    private bool IsBall(int index)
    {
        if (index >= 0 && index < BallCount) return true;
        Log.Warn($"shop: there is no ball {index} among {BallCount}");
        return false;
    }

    private string PriceText(int ball) => ballImage[ball].Transform.ChildCount > 0
        ? ballImage[ball].Transform.GetChild(0).GameObject.GetComponent<Text>()?.Value ?? ""
        : "";

    /// <summary>The ball's price as its label spells it; a label that is no whole number sells nothing.</summary>
    private bool TryPrice(int ball, out int price)
    {
        string text = PriceText(ball);
        if (int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite, CultureInfo.InvariantCulture, out price) && price >= 0) return true;
        Log.Warn($"shop: the price \"{text}\" of ball {ball} is not a whole number of stars");
        return false;
    }

    private Text? PopupPrice() => StarCountBtn is { } b && b.Transform.ChildCount > 0 ? b.Transform.GetChild(0).GameObject.GetComponent<Text>() : null;

    private static void SetInteractable(GameObject? button, bool on)
    {
        if (button?.GetComponent<Button>() is { } b) b.Interactable = on;
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
