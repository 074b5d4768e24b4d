/*
 * Ends a run. PlimsorContacts reports each overlap to OnContact, which latches kill and starts the
 * wait routine; that asks for the screenshot, pauses briefly and calls GameOverScreenShow. There
 * play stops, the fallen picture and the scores are set, and watchVideo decides which panel opens.
 * Revive, in the class's other half, releases the latch after a continue.
 */
using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.Plimsor;

/// <summary>The skier's kill contact and the death step that opens the continue offer or the game over.</summary>
public sealed partial class PlayerControllar
{
    private static readonly WaitForSeconds DeathDelay = new(0.1f);

    /// <summary>A contact of the skier's box with another box.</summary>
    public void OnContact(GameObject other)
    {
        var gs = Gs;
        if (gs is null) return;
        string name = other.Name;
        bool killer = name == "PlayerKiller"
            || (gs.PlayerKillerL is { } l && name == l.Name)
            || (gs.PlayerKillerR is { } r && name == r.Name);
        // Contacts are reported on every frame of overlap, so without this latch the sound, the
        // burst and the routine would start again each time.
        if (!killer || kill) return;
        kill = true;
        Log.Info("kill::: " + kill);
        if (!Prefs.HasKey(PlimsorGS.BestScoreKey)) Prefs.SetInt(PlimsorGS.BestScoreKey, gs.currentScore);
        if (gs.PlayerAnim is not null) gs.PlayerAnim.Enabled = false;
        PlimsorSounds.Inst?.PlayCrash();
        PlimsorEffects.Burst(Transform);
        StartRoutine(wait());
    }

    public IEnumerator wait()
    {
        // The screenshot is requested before the delay, ahead of any panel.
        Gs?.SSDelay();
        yield return DeathDelay;
        GameOverScreenShow();
    }

    public void GameOverScreenShow()
    {
        var gs = Gs;
        if (gs is null) return;
        gs.Event("Dormanth_Over");
        if (gs.PlayerAnim is not null) gs.PlayerAnim.Enabled = false;
        gs.IsGameOver = true;
        // The skier, the trees and the spawner all test this flag, so they keep moving through the
        // 0.1 second delay and stop here.
        gs.IsGamePlay = false;
        if (ShareImage.instance is { } share && gs.SSImage is not null) share.load_image_preview(gs.SSImage, true);
        Log.Info("GameOver");
        if (GameObject.GetComponent<Image>() is { } picture && gs.DiadImage is not null)
        {
            picture.Sprite = gs.DiadImage;
            picture.Color = Color.White;
            if (Transform.ChildCount > 1)
            {
                // Both pose children shrink to nothing, leaving only the fallen picture on the
                // skier itself.
                Transform.GetChild(0).LocalScale = HiddenScale;
                Transform.GetChild(1).LocalScale = HiddenScale;
            }
        }

        int best = Prefs.GetInt(PlimsorGS.BestScoreKey);
        PlimsorGS.SetNumber(gs.ScoreText, gs.currentScore);
        PlimsorGS.SetNumber(gs.ScoreTextCon, gs.currentScore);
        PlimsorGS.SetNumber(gs.BestScoreText, best);
        PlimsorGS.SetNumber(gs.BestScoreTextCon, best);
        // The labels were just filled with the old best. With best 40 and score 52, 52 is stored
        // and replaces 40 on both labels; a tie rewrites the same number.
        if (gs.currentScore >= best)
        {
            Prefs.SetInt(PlimsorGS.BestScoreKey, gs.currentScore);
            PlimsorGS.SetNumber(gs.BestScoreText, gs.currentScore);
            PlimsorGS.SetNumber(gs.BestScoreTextCon, gs.currentScore);
        }

        // The first death offers a continue; later ones request an interstitial and open the game
        // over. The counter rises only after the choice.
        if (watchVideo == 0) gs.ContinueScreen?.SetActive(true);
        else
        {
            AdsManager.Inst?.ShowinterstitialAd();
            gs.GameOverPopup?.SetActive(true);
        }
        watchVideo++;
        AdsManager.Inst?.ShowBanner();
    }
}
