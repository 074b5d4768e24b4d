/*
 * Builds the course one basket at a time: NextBasket retires the basket just reached, picks a
 * column and a kind, copies the templates through Make, then adds tilt and perhaps a star.
 * Progress lives on the PlayingController, whose isEven, LastTransform and no carry over from one
 * call to the next. Random draws come in a fixed order (kind, tilt, star), so adding or moving one
 * changes what a given seed produces.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Basketball.Brasko;

/// <summary>The next basket: its column, its kind by the running score, its tilt, its fall catcher and its star.</summary>
public sealed partial class InBasket
{
    /// <summary>The kinds of basket the score draws from.</summary>
    public enum Kind { Plain, PlainLoose, CircleRod, VerticalRod, HorizontalRod, Sideways, UpDown }

    /// <summary>Scores from which guarded, then moving baskets appear.</summary>
    public const int GuardedFrom = 26, MovingFrom = 71;

    /// <summary>The kind of basket a running score draws, with the draws as the generator makes them.</summary>
    public static Kind KindFor(int score, RandomSource random)
    {
        // Below 26 no number is drawn, so the generator's first use in such a call is the tilt.
        // Scores 26 to 70 draw from four kinds, and 71 upward from three.
        if (score < GuardedFrom) return Kind.Plain;
        if (score < MovingFrom)
            return random.RangeInclusive(1, 4) switch { 1 => Kind.PlainLoose, 2 => Kind.CircleRod, 3 => Kind.VerticalRod, _ => Kind.HorizontalRod };
        return random.RangeInclusive(1, 3) switch { 1 => Kind.PlainLoose, 2 => Kind.Sideways, _ => Kind.UpDown };
    }

    /// <summary>How far above the previous holder the new one stands.</summary>
    public static float Rise(Kind kind) => kind switch
    {
        Kind.Plain or Kind.PlainLoose => 2.5f,
        Kind.CircleRod or Kind.VerticalRod or Kind.HorizontalRod => 2.7f,
        Kind.Sideways => 2.3f,
        _ => 2.0f,
    };

    /// <summary>One chance in this many that the basket gets a star (0: never).</summary>
    public static int StarOdds(Kind kind, int score) => kind switch
    {
        Kind.Plain => 2,
        Kind.PlainLoose => score >= MovingFrom ? 2 : 3,
        Kind.CircleRod => 1,
        Kind.VerticalRod or Kind.HorizontalRod => 3,
        _ => 0,
    };

    private void NextBasket(PlayingController pc)
    {
        // Skipped for the first basket of a run, when no basket has been reached yet.
        if (!pc.gamestart && pc.LastBucket is { } reached)
        {
            // Child 1 is the net, whose animator is built disabled; enabling it starts the landing
            // sway.
            if (reached.Transform.ChildCount > 1 && reached.Transform.GetChild(1).GameObject.GetComponent<Animator>() is { Enabled: false } net)
                net.Enabled = true;
            // Steps by two to grey the ring's back (0) and front (2) and pass over the net between
            // them.
            for (int i = 0; i <= 2 && i < reached.Transform.ChildCount; i += 2)
                if (reached.Transform.GetChild(i).GameObject.GetComponent<SpriteRenderer>() is { } ring) ring.Sprite = pc.GrayRing;
            // Centres the basket on its holder. A loose basket has no parent, so its local X is
            // its world X, and zeroing that would pull it out of its column.
            if (reached.Transform.Parent is not null)
            {
                var lp = reached.Transform.LocalPosition;
                reached.Transform.LocalPosition = new Vector3(0, lp.Y, lp.Z);
            }
            reached.Transform.LocalRotation = Quaternion.Identity;
        }

        // Advanced before the parity test, so columns alternate from call to call: odd counts go
        // right, even ones left. The first basket goes right whatever the count.
        pc.isEven += 1;
        bool first = pc.gamestart;
        bool right = first || pc.isEven % 2 == 1;
        var camera = Camera.Main;
        // The column is an inset in pixels, from the right edge (xpos1) or the left (xpos), turned
        // into world units below.
        float screenX = right ? World.Screen.Width - xpos1 : xpos;
        float columnX = camera is null ? 0 : camera.ScreenToWorldPoint(new Vector3(screenX, World.Screen.Height, 0)).X;

        int score = Prefs.GetInt(BraskoKeys.CurrentScore);
        var kind = KindFor(score, Random);
        // Heights are measured from holder to holder, not from the basket, which may hang lower.
        // With the last holder at y = 4, a plain basket's holder stands at 6.5 and a sideways
        // one's at 6.3.
        Vector3 basePosition = first
            ? Skull.Inst?.Bucket?.Position ?? Vector3.Zero
            : pc.LastTransform?.Transform.Position ?? Vector3.Zero;
        float rise = first ? 2f : Rise(kind);
        var holder = new GameObject("BasketHolder");
        holder.Transform.Position = new Vector3(columnX, basePosition.Y + rise, basePosition.Z);
        var h = holder.Transform.Position;

        GameObject? basket = null;
        GameObject? piece = null;
        switch (kind)
        {
            case Kind.Plain:
                basket = Make(pc.NewBasket, h, holder.Transform);
                break;
            case Kind.PlainLoose:
                // Stands at the same point as a plain basket but outside the holder, so moving or
                // destroying the holder leaves it alone.
                basket = Make(pc.NewBasket, h, null);
                break;
            case Kind.CircleRod:
                piece = Make(pc.CircleRod, h + new Vector3(0.18f, 2.5f, 0), holder.Transform);
                // Taking 2.5 off the hoop's height brings the basket back to the holder's height,
                // directly below the hoop but for 0.38 in X.
                basket = Make(pc.NewBasket, new Vector3(h.X - 0.2f, (piece?.Transform.Position.Y ?? h.Y + 2.5f) - 2.5f, h.Z), holder.Transform);
                pc.LastCircleRod = piece;
                break;
            case Kind.VerticalRod:
                piece = Make(pc.VerticalRod, h + new Vector3(right ? 1f : -1f, 0, 0), holder.Transform);
                // Measured from the rod: on the right the basket ends at the holder's X, on the
                // left 0.3 to its left, and in both cases 1 below the holder.
                basket = Make(pc.NewBasket, (piece?.Transform.Position ?? h) + (right ? new Vector3(-1f, -1f, 0) : new Vector3(0.7f, -1f, 0)), holder.Transform);
                pc.LastVerticalRod = piece;
                break;
            case Kind.HorizontalRod:
                piece = Make(pc.HorizontalRod, h + new Vector3(0.1f, 1f, 0), holder.Transform);
                if (piece is not null) piece.Transform.Rotation = Mathx.Rotation2D(right ? 30f : -30f);
                // The offsets add up to the holder's own X and 0.8 below it.
                basket = Make(pc.NewBasket, (piece?.Transform.Position ?? h) + new Vector3(-0.1f, -1.8f, 0), holder.Transform);
                pc.LastHorizontalRod = piece;
                break;
            case Kind.Sideways:
                piece = Make(pc.HorizontalDots, h + new Vector3(right ? 0f : 0.95f, 1.03f, 0), holder.Transform);
                basket = Make(right ? pc.RightLeftAnimatedBasket1 : pc.RightLeftAnimatedBasket, (piece?.Transform.Position ?? h) + new Vector3(0, -2f, 0), holder.Transform);
                pc.LastHorizontalDots = piece;
                break;
            case Kind.UpDown:
                basket = Make(pc.UpdownAnimatedBasket, h, holder.Transform);
                piece = Make(pc.VerticalDots, h + new Vector3(0.2f, 1.82f, 0), holder.Transform);
                if (basket is not null && piece is not null)
                {
                    // The track stands 0.2 right of the holder, so the basket takes the track's X
                    // and keeps its own height.
                    var d = piece.Transform.Position;
                    basket.Transform.Position = new Vector3(d.X, basket.Transform.Position.Y, d.Z);
                }
                pc.LastVerticalDots = piece;
                break;
        }
        // Without a basket, LastTransform stays on the previous holder, and the next rise is
        // measured from there.
        if (basket is null) return;

        basket.Name = "Basket" + pc.no;
        pc.no += 1;

        bool tilted = Random.RangeInclusive(1, 2) == 2;
        // The sideways pair's templates are chosen by column, so the column gives their tilt too.
        if (tilted) basket.Transform.LocalRotation = Mathx.Rotation2D(right ? 20f : -20f);

        // Set only after the position above was worked out from the old value; the next call
        // builds on this holder.
        pc.LastTransform = holder;
        if (kind is Kind.Sideways or Kind.UpDown) pc.isAnimated = true;

        if (kind != Kind.CircleRod && pc.GameOverCollider is { } catcher)
        {
            float below = (kind is Kind.Plain or Kind.PlainLoose ? basket.Transform.LocalPosition.Y : holder.Transform.LocalPosition.Y) - 5f;
            var lp = catcher.Transform.LocalPosition;
            catcher.Transform.LocalPosition = new Vector3(lp.X, below, lp.Z);
        }

        // Odds of 0 skip the draw altogether, 1 makes the star certain, and 3 gives one in three.
        int odds = StarOdds(kind, score);
        if (odds > 0 && Random.RangeInclusive(1, odds) == 1 && pc.StarImage is { } starTemplate)
        {
            // A tilted basket's opening leans to one side, so the star's offset changes with the
            // tilt and the column.
            var offset = tilted ? (right ? new Vector3(-0.12f, 0.85f, 0) : new Vector3(0.5f, 0.75f, 0)) : new Vector3(0.1f, 1.0f, 0);
            var starHolder = new GameObject("StarHolder", holder.Transform);
            starHolder.Transform.Position = basket.Transform.Position + offset;
            var star = Instantiate(starTemplate, starHolder.Transform);
            star.SetActive(true);
            // Clears any offset the copy brought from its template, so the star sits exactly on
            // its holder.
            star.Transform.LocalPosition = Vector3.Zero;
            pc.LastStar = star;
        }
    }

    /// <summary>A copy of a template at a world position, under the given parent, at the holder's depth.</summary>
    private GameObject? Make(GameObject? template, Vector3 at, Transform? parent)
    {
        // A missing template gives null rather than an error; callers then place the basket from
        // the holder instead of the piece.
        if (template is null) return null;
        var copy = Instantiate(template, parent);
        copy.SetActive(true);
        // Set in world space after parenting, so the parent's own position does not shift the
        // copy.
        copy.Transform.Position = at;
        return copy;
    }
}
