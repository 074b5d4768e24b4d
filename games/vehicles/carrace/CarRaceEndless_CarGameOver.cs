using System.Collections;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Vehicles.CarRace;

/// <summary>
/// A deadly zone on the road: the player's car dies in it and runs the death sequence (the best
/// stored at once, the screenshot, then the continue offer on the first death or the game over);
/// a robot car that falls in blows up and is hidden, keeping its place in the ranking.
/// </summary>
public sealed class CarRaceEndless_CarGameOver : Behaviour
{
    public const string PlayerTag = "pcar", RobotTag = "robcar";

    private static readonly WaitForSeconds BlastWait = new(1f);
    private static readonly WaitForSeconds TurnWait = new(0.5f);

    protected override void onTriggerEnter2D(Collider2D other)
    {
        var car = other.GameObject;
        Log.Info("<color=Red>Game Over:</color>" + car.Tag);
        if (CarRaceEndless_GameManager.Inst is not { } manager) return;
        if (car.Tag == PlayerTag)
        {
            if (manager.GameOver) return;
            Log.Info("<color=Red>Game Over...</color>");
            manager.GameOver = true;
            CarRaceEndless_GameManager.GameOverCounter++;
            manager.PlayerBlast?.Play();
            StartRoutine(GameOver());
        }
        else if (car.Tag == RobotTag)
        {
            if (manager.RobotBlast is { } blast) Instantiate(blast, car.Transform.Position, System.Numerics.Quaternion.Identity);
            car.SetActive(false);
        }
    }

    /// <summary>The death sequence, in game time.</summary>
    public IEnumerator GameOver()
    {
        if (GetComponent<PolygonCollider2D>() is { } zone) zone.Enabled = false;
        var manager = CarRaceEndless_GameManager.Inst!;
        int highscore = Prefs.GetInt(CarRaceEndless_GameManager.BestKey);
        int score = CarRaceEndless_GameManager.WholeScore(manager.MainScore);
        if (highscore < score) Prefs.SetInt(CarRaceEndless_GameManager.BestKey, score);
        manager.Invoke(nameof(CarRaceEndless_GameManager.SSDelay), 0.2f);
        yield return BlastWait;

        if (ShareImage.instance is { } share && share && manager.SSImage is not null) share.load_image_preview(manager.SSImage, false);
        adLoader.Inst?.GameLoadingScreenShow("Loading Game...");
        Screen.Orientation = Orientation.Portrait;
        yield return TurnWait;

        adLoader.Inst?.GameLoadingScreenHide();
        if (CarRaceEndless_GameManager.GameOverCounter == 1)
        {
            manager.WriteOfferScores(score);
            manager.ContinueScreen?.SetActive(true);
        }
        else
        {
            manager.SendOver();
            if (highscore < score) manager.ReportBest();
            manager.GameOverScreen?.SetActive(true);
        }
        manager.WriteFinalScores(score);
        AdsManager.Inst?.ShowBanner();
        Destroy(GameObject);
    }
}
