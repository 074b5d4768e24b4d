using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>
/// Scales the sprite on its object to fill the main camera's view: by width on a view at least
/// as wide as tall, by height otherwise.
/// </summary>
public sealed class SpriteScaler : Behaviour
{
    protected override void onFirstRun()
    {
        if (GameObject.GetComponent<SpriteRenderer>() is not { Sprite: not null } sprite || Camera.Main is not { } cam) return;
        float k = Factor(cam.OrthographicSize, cam.Aspect, sprite.Size.X, sprite.Size.Y);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = scale.X * k, Y = scale.Y * k };
    }

    /// <summary>The factor that makes a sprite of the given world size fill an orthographic view.</summary>
    public static float Factor(float orthographicSize, float aspect, float spriteWidth, float spriteHeight)
    {
        float viewHeight = 2f * orthographicSize;
        float viewWidth = viewHeight * aspect;
        return viewWidth >= viewHeight ? viewWidth / spriteWidth : viewHeight / spriteHeight;
    }
}
