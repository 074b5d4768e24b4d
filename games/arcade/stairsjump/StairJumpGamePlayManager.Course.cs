/*
 * Carries a game from its start through a first death to the continue. StartGame empties the field
 * and has the generator lay new stairs; GamePause stops landings, then shows the continue offer or
 * hands over to GameOver; ContinueGame, called from the frame step, clears the way and puts the
 * ball back. gamecounter, the continues used so far, ties them together: at zero a death brings
 * the offer and a start resets score and stars.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Arcade.StairsJump;

/// <summary>A game's start, the death step with its continue offer, and the continue.</summary>
public sealed partial class StairJumpGamePlayManager
{
    /// <summary>
    /// Must match the name given to copies of the burst template, which StairsJumpField calls
    /// "Balls"; rename both together.
    /// </summary>
    public const string BurstCopyName = "Balls(Clone)";

    public void StartGame()
    {
        isGameStart = true;
        PlayClock.Resume();
        Ball?.ResetAt(BallStart);
        DestroyAllTagged("Box");
        if (FindWithTag("MiniBalls") is { } mini) Destroy(mini);
        // The list has to be empty before GenerateStair runs: MakeStair uses the opening offset
        // only at a count of zero, and otherwise steps on from the last entry, here a stair just
        // destroyed.
        if (StairsGenerater.Inst is { } generator && generator.stairslist.Count > 0)
        {
            Log.Info("Count : " + generator.stairslist.Count);
            generator.stairslist.Clear();
        }
        ScoreText?.GameObject.SetActive(true);
        MoveDirection = 0;
        speed = 100;
        if (gamecounter <= 0)
        {
            Score = 0;
            Stars = 0;
        }
        // No score equals -1, so ShowScore writes the text even if Score has not changed.
        shownScore = -1;
        ShowScore();
        if (StairsGenerater.Inst is { } g) g.StartRoutine(g.GenerateStair());
        isGameStarted = true;
        if (ScorePanle is not null) ScorePanle.Transform.LocalScale = Vector3.Zero;
    }

    public void SSDelay()
    {
        if (ShareImage.instance is { } share) share.ShareScreenshotBtn();
    }

    /// <summary>The death step: the continue offer after a first death, else the game over.</summary>
    public void GamePause()
    {
        if (ShareImage.instance is { } share && SSImage is not null) share.load_image_preview(SSImage, false);
        // While this is false, OnBallContact ignores the ball, so stairs neither score nor vanish.
        isGameStart = false;
        if (gamecounter > 0)
        {
            GameOver();
            return;
        }
        NativeAds.Inst?.ShowNativeAd();
        Log.Info("Game pause : " + GameManager.GameName);
        SetText(WvcScoreTxt, "SCORE : " + Score);
        BestScores.Raise(Prefs, BestScoreKey, Score);
        SetText(WvcBestScoreTxt, "BEST SCORE : " + Prefs.GetInt(BestScoreKey));
        WatchVideoContinuePanel?.SetActive(true);
    }

    /// <summary>The continue panel's watch button: the rewarded video, whose result the frame step reads.</summary>
    public void WatchVideo()
    {
        if (AdsManager.Inst is { } ads) StartRoutine(ads.ShowAd());
        else Log.Warn("stairs jump: no advertisement service for the video");
    }

    public void ContinueGame()
    {
        isGameStart = true;
        // Counted here so that the next death skips the offer and ends the game.
        gamecounter++;
        GameManager.Inst?.GameFireBaseEvent(GameKey + "_Video");
        GameManager.Inst?.SendFireBaseEvent("Video", GameKey);
        NativeAds.Inst?.HideNativeAd();
        // What replaced the ball at a box death goes, wherever it was put.
        DestroyAllNamed("obstacle");
        DestroyAllNamed(BurstCopyName);
        if (StairsGenerater.Inst is { } generator)
        {
            // Child 0 of a stair is its box. Landed stairs leave the list and new ones join at the
            // end, so the first twenty entries are the ones the ball meets next, now without
            // boxes.
            var list = generator.stairslist;
            for (int i = 0; i < list.Count && i < 20; i++)
                if (list[i] != null && list[i].Transform.ChildCount > 0) list[i].Transform.GetChild(0).GameObject.SetActive(false);
        }
        WatchVideoContinuePanel?.SetActive(false);
        PlayClock.Resume();
        Ball?.ResetAt(BallStart);
        StartRoutine(delay());
    }

    private void DestroyAllTagged(string tag)
    {
        foreach (var go in FindGameObjectsWithTag(tag)) Destroy(go);
    }

    private void DestroyAllNamed(string name)
    {
        var roots = Scenes.ActiveScene.RootObjects;
        for (int i = 0; i < roots.Count; i++) DestroyNamed(roots[i].Transform, name);
    }

    /// <summary>
    /// Searches depth first and stops at a match, since the children go with their parent.
    /// </summary>
    private void DestroyNamed(Transform t, string name)
    {
        if (t.GameObject.Name == name)
        {
            Destroy(t.GameObject);
            return;
        }
        for (int i = 0; i < t.ChildCount; i++) DestroyNamed(t.GetChild(i), name);
    }
}
