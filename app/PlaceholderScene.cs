using Zintra.Engine;

namespace Zintra.App;

/// <summary>A titled scene that can move on to the next one after a while.</summary>
internal static class PlaceholderScene
{
    public static Action<Scene> Builder(string title, string? next, float after) => scene =>
    {
        var go = new GameObject(title);
        var mover = go.AddComponent<MoveOn>();
        mover.Next = next;
        mover.After = after;
    };

    private sealed class MoveOn : Behaviour
    {
        public string? Next;
        public float After;

        protected override void onFirstRun()
        {
            if (Next is not null) Invoke(nameof(Go), After);
        }

        private void Go() => Scenes.LoadScene(Next!);
    }
}
