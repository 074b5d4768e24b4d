using System.Numerics;
using Zintra.Engine;
using Zintra.Shell;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>
/// The row of dots that shows where a throw would go. The dots are made once, when the
/// controller first runs, and only moved and shown after that.
/// </summary>
public sealed class GameControlleer : Singleton<GameControlleer>
{
    /// <summary>The depth the dots are drawn at.</summary>
    public const float DotDepth = 2f;

    public List<SpriteRenderer> trajectoryPoints = [];
    public float maxPositionOfCamera;
    public Transform? dotsParent;
    public GameObject? trajectoryPointPrefeb;
    public GameObject? skull;
    public int numOfTrajectoryPoints;
    public SpriteRenderer? areTouchSpr;

    public int CurrentMode { get; set; }
    public bool GameOver { get; set; }

    protected override void onFirstRun()
    {
        CurrentMode = Prefs.GetInt("MODE");
        trajectoryPoints = new List<SpriteRenderer>(Math.Max(numOfTrajectoryPoints, 0));
        if (trajectoryPointPrefeb is null) return;
        for (int i = 0; i < numOfTrajectoryPoints; i++)
        {
            var dot = Instantiate(trajectoryPointPrefeb, dotsParent);
            dot.SetActive(true);
            var renderer = dot.GetComponent<SpriteRenderer>()!;
            renderer.Enabled = false;
            trajectoryPoints.Insert(i, renderer);
        }
    }

    public void HideDots()
    {
        foreach (var dot in trajectoryPoints) dot.Enabled = false;
    }

    /// <summary>Places the dots along the path of a point launched from <paramref name="pStartPosition"/> at <paramref name="pVelocity"/>.</summary>
    public void SetTrajectoryPoints(Vector3 pStartPosition, Vector3 pVelocity)
    {
        int n = numOfTrajectoryPoints;
        if (n <= 0) return;
        float speed = MathF.Sqrt(pVelocity.X * pVelocity.X + pVelocity.Y * pVelocity.Y);
        float heading = MathF.Atan2(pVelocity.Y, pVelocity.X);
        float g2 = Physics2D.Gravity.Length();
        float g3 = Physics.Gravity.Length();
        float t = 0f;
        for (int i = 0; i < n && i < trajectoryPoints.Count; i++)
        {
            t += 0.1f;
            float dx = speed * t * MathF.Cos(heading);
            float dy = speed * t * MathF.Sin(heading) - 0.5f * g2 * t * t;
            var dot = trajectoryPoints[i];
            dot.Transform.Position = new Vector3(pStartPosition.X + dx, pStartPosition.Y + dy, DotDepth);
            dot.Enabled = true;
            float turn = MathF.Atan2(pVelocity.Y - t * g3, pVelocity.X) * Mathx.Rad2Deg;
            dot.Transform.Rotation = Mathx.Rotation2D(turn);
        }
    }

    /// <summary>The same path as <see cref="SetTrajectoryPoints"/>, the second point taken as the velocity.</summary>
    public void ReflectPoint(Vector3 FinalStartPos, Vector3 finalEndPos) => SetTrajectoryPoints(FinalStartPos, finalEndPos);

    public float GetMaxPositionOfCamera() => maxPositionOfCamera;
}
