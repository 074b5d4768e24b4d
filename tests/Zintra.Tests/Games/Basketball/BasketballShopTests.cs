/*
 * Runs the ball shop on a small engine world and checks what a player can buy, what is stored and
 * how broken prices, indexes or names are refused. Open builds the shop with its helper, writes
 * preferences before the first step and then shows the panel; it returns a Shop, whose properties
 * read the live preferences and widgets. Tests either tap objects by name or call the shop's
 * methods directly to get past a disabled button. The selected ball and the ball waiting to be
 * bought are static, while the star balance lives in the preferences.
 */
using System.Numerics;
using Zintra.Engine;
using Zintra.Games.Basketball.Common;
using Zintra.Tests.Engine;

namespace Zintra.Tests.Games;

/// <summary>The ball shop as a player uses it: prices against the balance, the stored selection, bad scene data.</summary>
public sealed class BasketballShopTests
{
    /// <summary>
    /// The properties look up their value on each access and keep no copy, so an assert after a tap
    /// sees the present state. F and Mode are null until Open fills them.
    /// </summary>
    private sealed class Shop
    {
        public EngineFixture F = null!;
        public ModeController Mode = null!;
        public PrefsStore Prefs => F.World.Prefs;
        public int Stars => Prefs.GetInt(GlobalControl.StarScoreKey);
        public bool PopupOpen => BallDontDestroy.IsOpen(Mode.UnlockBallPopup);
        public Button Buy => Mode.StarCountBtn!.GetComponent<Button>()!;
        /// <summary>
        /// The price text is the first child of the buy button, so reordering the button's children
        /// would break this lookup.
        /// </summary>
        public Text PopupPrice => Mode.StarCountBtn!.Transform.GetChild(0).GameObject.GetComponent<Text>()!;
        public bool Highlighted(int i) => Mode.ballImage[i].GetComponent<Image>()!.Enabled;
        public bool Animated(int i) => Mode.levelButton[i].GameObject.GetComponent<Animator>()!.Enabled;
    }

    /// <summary>The shop on a canvas with its helper; the preferences are set before it first runs.</summary>
    private static Shop Open(int? stars = null, int? stored = null, Action<PrefsStore>? prefs = null)
    {
        // Created before the fixture because the scene callback stores the built shop in it.
        var s = new Shop();
        s.F = new EngineFixture(_ =>
        {
            new GameObject("BallDontDestroy").AddComponent<BallDontDestroy>();
            s.Mode = ShopPanel.Build(UiKit.Canvas().Transform);
        });
        // A null argument leaves the key unwritten, which is how a test gets a fresh start;
        // passing 0 would store a value.
        if (stars is { } n) s.Prefs.SetInt(GlobalControl.StarScoreKey, n);
        if (stored is { } b) s.Prefs.SetInt(GlobalControl.LastSelectedBallKey, b);
        prefs?.Invoke(s.Prefs);
        // The preferences have to be in place by now, since the shop's components read them when
        // they first run.
        s.F.Step(2);
        BallDontDestroy.Inst!.Openpanel(s.Mode.GameObject);
        s.F.Step();
        return s;
    }

    private static int Price(int ball) => BasketballBalls.All[ball].Price;

    [Fact]
    public void A_fresh_start_stores_ball_0_and_a_zero_balance_and_highlights_ball_0()
    {
        var s = Open(stars: -7);
        Assert.Equal(0, s.Stars);
        Assert.Equal("0", s.Mode.totalStar!.Value);
        Assert.Equal(0, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
        // GetInt also gives 0 for a key that is absent, so HasKey is what proves that ball 0 was
        // stored.
        Assert.True(s.Prefs.HasKey(GlobalControl.LastSelectedBallKey));
        Assert.True(s.Highlighted(0) && s.Animated(0));
        Assert.False(s.Highlighted(1) || s.Animated(1));
        Assert.Same(BasketballBalls.Sprites[0], GlobalControl.SelectedBallSprite);
    }

    [Fact]
    public void The_stored_ball_is_the_players_own_so_pressing_it_sells_nothing()
    {
        var s = Open(stars: 100, stored: 3);
        Assert.Equal(3, GlobalControl.selectedBallInt);
        Assert.True(s.Highlighted(3));
        Assert.Same(BasketballBalls.Sprites[3], GlobalControl.SelectedBallSprite);

        // Ball buttons are named after their index, so this taps ball 3, the one already selected:
        // its number is noted, but no popup opens and nothing is charged.
        s.F.Host.TapObject("3");
        Assert.False(s.PopupOpen);
        Assert.Equal(3, ModeController.UnlockBallNo);
        Assert.Equal(100, s.Stars);
        Assert.Equal(3, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
    }

    /// <summary>
    /// The balance has to be greater than the price: with 0 extra it only equals the price and
    /// buying is off, with 1 extra it is on. The video button is available in just the opposite
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_price_equal_to_the_balance_cannot_be_bought_and_one_star_more_can(int extra, bool buyable)
    {
        var s = Open(stars: Price(2) + extra);
        s.F.Host.TapObject("2");
        Assert.True(s.PopupOpen);
        Assert.Equal(Price(2).ToString(), s.PopupPrice.Value);
        Assert.Equal(buyable, s.Buy.Interactable);
        Assert.Equal(!buyable, s.Mode.WatchvideoBtn!.GetComponent<Button>()!.Interactable);
        Assert.Equal(buyable ? Color.White : ModeController.PriceTooHigh, s.PopupPrice.Color);
        Assert.Equal(2, ModeController.UnlockBallNo);
    }

    [Fact]
    public void The_back_key_closes_the_unlock_popup_first_then_the_shop_then_is_left_to_the_hub()
    {
        var s = Open(stars: 0);
        s.F.Host.TapObject("2");
        Assert.True(s.PopupOpen);
        // Each claim closes one layer, the popup and then the shop. The third finds nothing of the
        // shop's open and returns false, which leaves the key to others.
        Assert.True(BackKeyClaim.TryTake(s.F.World));
        Assert.False(s.PopupOpen);
        Assert.True(BallDontDestroy.IsOpen(s.Mode.GameObject));
        Assert.True(BackKeyClaim.TryTake(s.F.World));
        Assert.False(BallDontDestroy.IsOpen(s.Mode.GameObject));
        Assert.False(BackKeyClaim.TryTake(s.F.World));
    }

    [Fact]
    public void Buying_charges_the_price_stores_the_ball_and_buying_it_again_charges_again()
    {
        var s = Open(stars: 200);
        s.F.Host.TapObject("2");
        s.F.Host.TapObject("StarCountBtn");
        Assert.False(s.PopupOpen);
        Assert.Equal(200 - Price(2), s.Stars);
        Assert.Equal((200 - Price(2)).ToString(), s.Mode.totalStar!.Value);
        Assert.Equal(2, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
        Assert.Equal(2, GlobalControl.selectedBallInt);
        Assert.True(s.Highlighted(2) && !s.Highlighted(0));
        Assert.Same(BasketballBalls.Sprites[2], GlobalControl.SelectedBallSprite);
        Assert.Same(s.Mode.levelButton[2].GameObject.GetComponent<Image>(), GlobalControl.SelectedBallImage);

        // Only the selected ball counts as the player's own. Buying ball 1 moves the selection, so
        // ball 2 is charged a second time: two prices of ball 2 and one of ball 1 in total.
        s.Mode.OnBallButtonClick(1);
        s.Mode.StarMin();
        s.Mode.OnBallButtonClick(2);
        s.Mode.StarMin();
        Assert.Equal(200 - 2 * Price(2) - Price(1), s.Stars);
    }

    [Fact]
    public void The_buy_step_checks_the_balance_itself_so_it_never_goes_below_zero()
    {
        var s = Open(stars: Price(5) - 1, stored: 1);
        s.Mode.OnBallButtonClick(5);
        Assert.False(s.Buy.Interactable);
        // Calls the buy step directly, past the disabled button, one star short of the price, so
        // the refusal must come from the step itself.
        s.Mode.StarMin();
        Assert.Equal(Price(5) - 1, s.Stars);
        Assert.Equal(1, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
        Assert.Equal(1, GlobalControl.selectedBallInt);
        Assert.True(s.PopupOpen, "nothing was bought, so the popup stays");
    }

    [Fact]
    public void A_stored_ball_no_shop_ball_has_shows_ball_0_and_keeps_the_key()
    {
        // Ball 42 is not in the list, so ball 0 is shown in its place, while the stored 42 stays
        // as it was.
        var s = Open(stars: 10, stored: 42);
        s.F.Step(3);
        Assert.Same(BasketballBalls.Sprites[0], GlobalControl.SelectedBallSprite);
        Assert.True(s.Highlighted(0));
        Assert.Equal(42, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
        // ShownBall takes an index and a count: -1 falls back to 0, and 5 is the last valid index
        // of six.
        Assert.Equal(0, GlobalControl.ShownBall(-1, 6));
        Assert.Equal(5, GlobalControl.ShownBall(5, 6));
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("12.5")]
    [InlineData("-3")]
    [InlineData("")]
    public void A_price_that_is_no_whole_number_sells_nothing(string price)
    {
        var s = Open(stars: 500);
        // The shop reads the price from this text, so overwriting it imitates bad scene data.
        s.Mode.ballImage[4].Transform.GetChild(0).GameObject.GetComponent<Text>()!.Value = price;
        s.Mode.OnBallButtonClick(4);
        Assert.False(s.PopupOpen);
        // The click was refused, so the number is set by hand to reach the buy step, which must
        // refuse the price as well.
        ModeController.UnlockBallNo = 4;
        s.Mode.StarMin();
        Assert.Equal(500, s.Stars);
        Assert.Equal(0, s.Prefs.GetInt(GlobalControl.LastSelectedBallKey));
    }

    [Fact]
    public void Indexes_and_names_outside_the_ball_list_are_refused()
    {
        var s = Open(stars: 500);
        // A valid click comes first, so that the two refused ones can be seen to leave the number
        // at 2.
        s.Mode.OnBallButtonClick(2);
        s.Mode.OnBallButtonClick(99);
        s.Mode.OnBallButtonClick(-1);
        Assert.Equal(2, ModeController.UnlockBallNo);
        s.Mode.Unlockball(6);
        Assert.Equal(0, GlobalControl.selectedBallInt);

        ModeController.UnlockBallNo = 17;
        s.Mode.StarMin();
        Assert.Equal(500, s.Stars);

        var data = new PointerEventData();
        // The number carries over from row to row: "3" is taken, the next three names are refused
        // and leave 3 standing, and "1" is taken again.
        foreach (var (name, expected) in new[] { ("3", 3), ("x1", 3), ("9", 3), ("-1", 3), ("1", 1) })
        {
            s.Mode.GameObject.Name = name;
            // The target is set by reflection on a hand-made event, so the object's name alone
            // decides the outcome.
            typeof(PointerEventData).GetProperty(nameof(PointerEventData.PointerCurrentTarget))!.SetValue(data, s.Mode.GameObject);
            s.Mode.OnPointerUp(data);
            Assert.Equal(expected, ModeController.UnlockBallNo);
        }
    }

    [Fact]
    public void The_back_key_is_the_shops_only_while_the_shop_shows()
    {
        var s = Open(stars: 10);
        BallDontDestroy.Inst!.Closepanel(s.Mode.GameObject);
        s.F.Host.PressKey(Key.Escape);
        Assert.False(BallDontDestroy.IsOpen(s.Mode.exitPanel), "a closed shop leaves the back key to the app");

        BallDontDestroy.Inst!.Openpanel(s.Mode.GameObject);
        s.F.Host.PressKey(Key.Escape);
        Assert.True(BallDontDestroy.IsOpen(s.Mode.exitPanel));
        // Answering no closes the question only; the app must not have been asked to quit.
        s.F.Host.TapObject("ExitNo");
        Assert.False(BallDontDestroy.IsOpen(s.Mode.exitPanel));
        Assert.False(s.F.World.QuitRequested);
    }

    [Fact]
    public void A_panel_opened_at_zero_depth_scale_takes_taps_and_a_closed_one_none()
    {
        var s = Open(stars: 500);
        // An open panel has a depth scale of 0, so hit testing must not treat that as hidden; the
        // tap below proves that it does not.
        Assert.Equal(new Vector3(1, 1, 0), s.Mode.Transform.LocalScale);
        s.F.Host.TapObject("1");
        Assert.True(s.PopupOpen);
        s.F.Host.TapObject("UnlockClose");
        Assert.False(s.PopupOpen);

        BallDontDestroy.Inst!.Closepanel(s.Mode.GameObject);
        s.F.Step();
        // Locate yields null for a button inside the closed shop: it has no place on the screen
        // where a tap could land.
        Assert.Null(s.F.World.Locate?.Invoke(s.Mode.levelButton[1].GameObject));
    }
}
