/*
 * Checks the knife-throw rules on two levels. The aim is computed directly from KnifeShoot's
 * static methods, without an app; the other tests launch KnifeThrowApp and then call the live
 * manager, thrower and card generator themselves. Those tests tap to play first and step the host
 * after each change, because the results of input, destroyed objects and lost lives are read from
 * the running world.
 */
using Zintra.Games.Throwing.KnifeThrow;
using System.Numerics;
using Xunit;
using Zintra.Engine;
using Zintra.Games.Throwing;

namespace Zintra.Tests.Games;

/// <summary>The aim from a pull, the thrower's bounds, a throw while one is in flight, and the continue clearing cards.</summary>
public sealed class KnifeThrowRuleTests
{
    /// <summary>
    /// The pull is limited to 160 sideways and 180 down, then divided by -30 and 8. For 300 right
    /// and 100 down: x = -160 / 30 = -5.333 and y = (100 - 80) / 8 = 2.5. For 200 down: y = (180 -
    /// 80) / 8 = 12.5.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 0, 0)]
    [InlineData(0, 200, 0, 12.5f)]
    [InlineData(300, 100, -5.333f, 2.5f)]
    [InlineData(-160, 180, 5.333f, 12.5f)]
    public void A_downward_pull_aims_opposite_to_the_sideways_pull_and_higher_the_longer_it_is(float right, float down, float x, float y)
    {
        var d = KnifeShoot.Clamp(new Vector2(right, -down));
        // The first 80 pixels of a downward pull only bring the aim up to height 0.
        d.Y += 80;
        var aim = KnifeShoot.AimStart(d);
        Assert.Equal(x, aim.X, 0.01f);
        Assert.Equal(y, aim.Y, 0.01f);
        Assert.Equal(15.6f, aim.Z, 0.001f);
    }

    [Fact]
    public void A_held_pull_shows_the_line_and_a_second_release_in_flight_is_ignored()
    {
        using var app = new KnifeThrowApp();
        app.Launch();
        app.TapToPlay();
        var shooter = KnifeShoot.Inst!;
        var line = DottedLine.Instance!;

        app.Host.Input.Press(KnifeThrowApp.PullFrom);
        app.Host.Step();
        // 400 to the right is far beyond the sideways limit, so the aim must stop at -160 / 30 =
        // -5.333, while the thrower itself stays within its small bounds in all 120 frames.
        app.Host.Input.MoveTo(KnifeThrowApp.PullFrom + new Vector2(400, 180));
        for (int i = 0; i < 120; i++)
        {
            app.Host.Step();
            var p = shooter.Transform.Position;
            Assert.InRange(p.X, -0.49f, 0.47f);
            Assert.InRange(p.Y, 0.01f, 1.48f);
        }
        Assert.NotEmpty(line.dots);
        Assert.Equal(-5.333f, shooter.lastdotposition.X, 0.01f);
        app.Host.Input.Release();
        app.Host.RunSeconds(0.5);
        Assert.True(shooter.isshooted);
        // Kept to prove later that neither the throw in flight nor the upward pull replaced the
        // knife.
        var first = shooter.knifeobj;
        Assert.False(shooter.Transform.GetChild(2).GameObject.ActiveSelf, "the hand is empty while a knife flies");

        app.Throw(new Vector2(0, 150));
        app.Host.RunSeconds(0.5);
        Assert.Same(first, shooter.knifeobj);
        app.Host.RunUntil(() => !shooter.isreset, 4, "the wall to re-arm the thrower");
        Assert.True(shooter.Transform.GetChild(2).GameObject.ActiveSelf);
        Assert.Equal(KnifeShoot.RestPosition, shooter.Transform.Position);

        // A hold without a downward pull throws nothing.
        app.Throw(new Vector2(0, -120));
        // Screen y grows downward, so -120 is an upward pull; the thrower must stay ready.
        app.Host.RunSeconds(0.5);
        Assert.False(shooter.isreset);
        Assert.Same(first, shooter.knifeobj);
    }

    [Fact]
    public void The_continue_clears_at_most_five_cards_and_gives_back_the_last_life()
    {
        using var app = new KnifeThrowApp();
        app.Launch();
        app.TapToPlay();
        var m = app.Manager;
        var template = app.World.FindObjectOfType<KT_CardGenerater>()!.Cards!;
        // Cards the game has already dropped would spoil the count, so the field is emptied before
        // exactly seven are placed.
        foreach (var c in app.World.FindGameObjectsWithTag(KT_Cards.CardTag)) app.World.Destroy(c);
        for (int i = 0; i < 7; i++)
            app.World.Instantiate(template, new Vector3(i - 3, 10, 16), Quaternion.Identity).SetActive(true);
        app.Host.Step(2);
        m.LifeLoss();
        m.LifeLoss();
        Assert.Same(m.redcross, m.life1!.Sprite);
        Assert.Same(m.redcross, m.life2!.Sprite);
        Assert.Same(m.graycross, m.life3!.Sprite);
        m.LifeLoss();
        app.Host.RunSeconds(0.2);
        Assert.True(m.WatchVideoPanel!.ActiveSelf);
        app.Host.PressKey(Key.C);
        app.Host.Step(2);
        // Five of the seven cards are cleared, which leaves 7 - 5 = 2.
        Assert.Equal(2, app.World.FindGameObjectsWithTag(KT_Cards.CardTag).Length);
        Assert.Same(m.graycross, m.life3.Sprite);
        Assert.Equal(2, m.LifeCount);
        // The continue left two lives lost, so this single loss is the third and ends the run.
        m.LifeLoss();
        app.Host.RunSeconds(0.2);
        Assert.True(m.GameOverPanel!.ActiveSelf, "no second offer");
    }

    [Fact]
    public void Each_card_wears_one_of_twenty_distinct_drawn_faces_and_a_hit_flashes_it()
    {
        var faces = KnifeThrowCardFaces.All();
        Assert.Equal(20, faces.Length);
        // Arrays compare by reference, so the pixels are turned into strings to compare faces by
        // content.
        Assert.Equal(20, faces.Select(static f => Convert.ToBase64String(f.Pixels)).Distinct().Count());
        Assert.All(faces, static f => Assert.False(f.IsUniform()));

        using var app = new KnifeThrowApp();
        app.Launch();
        app.TapToPlay();
        var generator = app.World.FindObjectOfType<KT_CardGenerater>()!;
        for (int i = 0; i < 6; i++) generator.generatecard();
        app.Host.Step();
        var cards = app.World.FindGameObjectsWithTag(KT_Cards.CardTag);
        var materials = new HashSet<SurfaceMaterial>();
        foreach (var card in cards)
        {
            var material = card.GetComponent<MeshRenderer>()!.SharedMaterial!;
            Assert.Contains(material.MainTexture!, generator.cardImages);
            materials.Add(material);
        }
        // As many materials as cards means none is shared; a shared one would tie the look of
        // several cards together.
        Assert.Equal(cards.Length, materials.Count);

        KnifeThrowEffects.Burst(cards[0]);
        Assert.Equal(KnifeThrowLook.Reward, cards[0].GetComponent<MeshRenderer>()!.DrawColor);
        // The neighbouring card stays white, so the flash belongs to the hit card alone.
        Assert.Equal(Color.White, cards[1].GetComponent<MeshRenderer>()!.DrawColor);
    }
}
