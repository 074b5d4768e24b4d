/*
 * Runs one round of the knife throw from first run to game over. AddScore and LifeLoss report hits
 * and misses, and the third loss starts a short delay that ends in the continue offer or, if a
 * continue was already used, in GameOver. While the offer stands, onFrame polls the rewarded video
 * and calls ContinueGame or GameOver by its outcome. LifeCount, PlayCount and isGameStart carry
 * the state between these steps, and cards are found by tag whenever they must be frozen or
 * released.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Throwing.KnifeThrow;

/// <summary>
/// One visit to the knife-throw scene: three lives against falling cards, one continue after a
/// rewarded video, the game over with the best score. Object fields are scene settings bound by the builder.
/// </summary>
public sealed partial class KnifeThrow_GamePlayManafer : Behaviour
{
    public const string SceneName = "KnifeThrowScene";
    public const string GameKey = "KnifeThrow";
    public const string BestScoreKey = "KnifeThrowBestScore";

    private sealed class Statics
    {
        public KnifeThrow_GamePlayManafer? Inst;
    }

    /// <summary>
    /// The instance is kept in the world's state instead of a plain static field, so it belongs to
    /// one world.
    /// </summary>
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static KnifeThrow_GamePlayManafer? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public Text? ScoreTxt;
    public Text? GOScoreTxt, GOBestScoreTxt;
    public Text? WScoreTxt, WBestScoreTxt;
    public int Score;
    public bool isGameStart;
    public int LifeCount;
    public int PlayCount;
    public Image? life1, life2, life3;
    public Sprite? redcross, graycross;
    public GameObject? WatchVideoPanel;
    public GameObject? GameOverPanel;
    public int SoundOnOffCheck, MusicOnOffCheck;
    public GameObject? soundBtn, musicBtn;
    public RawImage? SSImage;

    /// <summary>
    /// Filled by CollectCards and cleared again by its callers, so it holds no cards between calls
    /// and the list is reused without a new allocation.
    /// </summary>
    private readonly List<GameObject> cardScratch = [];

    protected override void onFirstRun()
    {
        SoundOnOffBtnSprite();
        MusicOnOffBtnSprite();
        Inst = this;
        if (!Prefs.HasKey(BestScoreKey)) Prefs.SetInt(BestScoreKey, 0);
        StartGame();
        ClickToPlay.Inst?.ShowTapToPlay();
    }

    public void StartGame()
    {
        WatchVideoPanel?.SetActive(false);
        GameOverPanel?.SetActive(false);
        Score = 0;
        if (ScoreTxt is not null) ScoreTxt.Value = "0";
        LifeCount = 0;
        PlayCount = 0;
        isGameStart = true;
    }

    protected override void onFrame()
    {
        // Other outcomes fall through the switch and leave the round as it is.
        switch (RewardedVideo.TakeResult())
        {
            case VideoOutcome.Earned:
                ContinueGame();
                break;
            case VideoOutcome.Declined:
                GameOver();
                break;
        }
        if (Input.GetKeyDown(Key.C)) ContinueGame();
    }

    /// <summary>A card hit by a knife.</summary>
    public void AddScore()
    {
        Score++;
        if (ScoreTxt is not null)
        {
            ScoreTxt.Value = KnifeThrowNumbers.Of(Score);
            ScoreTxt.GetComponent<ScorePop>()?.Pop();
        }
        KnifeThrowSounds.Inst?.PlayHit();
    }

    /// <summary>
    /// LifeCount counts lost lives from 0. The first loss makes it 1 and crosses life1, the second
    /// makes it 2 and crosses life2, and the third finds 2, crosses life3 and starts the end of the
    /// round.
    /// </summary>
    public void LifeLoss()
    {
        KnifeThrowSounds.Inst?.PlayLoss();
        if (LifeCount > 1)
        {
            if (life3 is not null) life3.Sprite = redcross;
            SSDelay();
            StartRoutine(GameOverDelay());
            return;
        }
        LifeCount++;
        // The first picture still grey is crossed, so the pictures themselves remember which lives
        // are gone.
        if (life1 is not null && life1.Sprite == graycross) life1.Sprite = redcross;
        else if (life2 is not null && life2.Sprite == graycross) life2.Sprite = redcross;
        else if (life3 is not null) life3.Sprite = redcross;
    }

    public void SSDelay() => ShareImage.instance?.ShareScreenshotBtn();

    public IEnumerator GameOverDelay()
    {
        // SSDelay has just asked for the screenshot; the preview is loaded after this wait, not in
        // the same frame.
        yield return new WaitForSeconds(0.1f);
        if (SSImage is not null) ShareImage.instance?.load_image_preview(SSImage, true);
        // PlayCount is 0 until a continue is used, so the first end of a round offers the video
        // and the next one is final.
        if (PlayCount <= 0) PauseGame();
        else GameOver();
        Log.Info("<color=red> Game Over </red>");
    }

    /// <summary>The continue offer.</summary>
    public void PauseGame()
    {
        FreezeCards(true);
        int best = RaiseBest();
        if (WScoreTxt is not null) WScoreTxt.Value = "SCORE : " + Score;
        if (WBestScoreTxt is not null) WBestScoreTxt.Value = "BEST SCORE : " + best;
        isGameStart = false;
        WatchVideoPanel?.SetActive(true);
    }

    public void ContinueGameBtnClick()
    {
        DashBoardSoundManager.Inst?.PlayClick();
        if (AdsManager.Inst is { } ads) ads.StartRoutine(ads.ShowAd());
    }

    /// <summary>
    /// Undoes PauseGame and gives back one life. PlayCount rises here, which is what stops a second
    /// offer.
    /// </summary>
    public void ContinueGame()
    {
        GameManager.Inst?.GameFireBaseEvent("KnifeThrow_Video");
        PlayCount++;
        CollectCards();
        for (int i = 0; i < cardScratch.Count; i++)
        {
            var body = cardScratch[i].GetComponent<Rigidbody>();
            if (body is not null) body.IsKinematic = false;
        }
        // Up to five cards are removed: with 3 on screen all 3 go, with 8 the first 5 found go and
        // the other 3 fall on.
        int removed = Math.Min(5, cardScratch.Count);
        for (int i = 0; i < removed; i++) Destroy(cardScratch[i]);
        cardScratch.Clear();
        if (life3 is not null) life3.Sprite = graycross;
        isGameStart = true;
        // Two lives count as lost again, so the next LifeLoss ends the round at once.
        LifeCount = 2;
        WatchVideoPanel?.SetActive(false);
    }

    /// <summary>The final game over (also the shell's give-up and the countdown's end).</summary>
    public void GameOver()
    {
        GameManager.Inst?.GameFireBaseEvent("KnifeThrow_Over");
        FreezeCards(true);
        isGameStart = false;
        int best = RaiseBest();
        if (GOScoreTxt is not null) GOScoreTxt.Value = "SCORE : " + Score;
        if (GOBestScoreTxt is not null) GOBestScoreTxt.Value = "BEST SCORE : " + best;
        WatchVideoPanel?.SetActive(false);
        AdsManager.Inst?.ShowinterstitialAd();
        // Checked before the panel is shown, so a repeated GameOver does not play the sound again.
        if (GameOverPanel is not null && !GameOverPanel.ActiveSelf) KnifeThrowSounds.Inst?.PlayOver();
        GameOverPanel?.SetActive(true);
    }

    private int RaiseBest() => BestScores.Raise(Prefs, BestScoreKey, Score);

    /// <summary>
    /// A kinematic body ignores gravity and forces, so frozen cards hang where they are.
    /// </summary>
    private void FreezeCards(bool frozen)
    {
        CollectCards();
        for (int i = 0; i < cardScratch.Count; i++)
        {
            var body = cardScratch[i].GetComponent<Rigidbody>();
            if (body is not null) body.IsKinematic = frozen;
        }
        cardScratch.Clear();
    }

    private void CollectCards()
    {
        cardScratch.Clear();
        var all = FindGameObjectsWithTag(KT_Cards.CardTag);
        for (int i = 0; i < all.Length; i++) cardScratch.Add(all[i]);
    }
}
