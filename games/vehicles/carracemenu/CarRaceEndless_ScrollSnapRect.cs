/*
 * Runs the menu's page selectors. onFirstRun reads the scroll direction, hooks up drags and
 * buttons, lays out the pages and shows the starting one. After that, buttons, swipes and released
 * drags all end in LerpToPage, which names the target page at once, while onFrame glides the
 * content there over the next frames. The list of page positions ties this together:
 * SetPagePositions fills it, and until then jumps and snaps do nothing. Two notions of page are
 * kept apart, the current one and LastSelected, which a slow drag leaves alone. In the election
 * theme the car selector also stores its page in the preferences.
 */
using System.Numerics;
using Zintra.Engine;

namespace Zintra.Games.Vehicles.CarRaceMenu;

/// <summary>
/// Turns a scroll view into a row (or column) of equal pages: lays them out a page apart,
/// snaps to the nearest after a drag, turns one page on a fast swipe or a button (wrapping
/// round), marks the page with indicator icons and remembers the page last turned to.
/// </summary>
/// <remarks>
/// The layout is y-down, so in a column the content moves up (its y falls) to show the next
/// page, the same sign as a row moving left.
/// </remarks>
public sealed class CarRaceEndless_ScrollSnapRect : Behaviour
{
    private sealed class Statics { public CarRaceEndless_ScrollSnapRect? Inst; }
    private static Statics S => World.StateOf<Statics>();

    /// <summary>The selector that woke last.</summary>
    public static CarRaceEndless_ScrollSnapRect? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    public const string LastSelectedKey = "LastSelected";

    public int startingPage;
    /// <summary>
    /// A swipe is fast when it takes less than this many seconds and covers more than the distance
    /// below, but less than one page.
    /// </summary>
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;
    public Button? prevButton, nextButton;
    public Sprite? unselectedPage, selectedPage;
    public Transform? pageSelectionIcons;

    /// <summary>
    /// One page's width or height, set by SetPagePositions. It is 0 before that, so no drag can
    /// count as fast yet.
    /// </summary>
    private int _fastSwipeThresholdMaxLimit;
    private ScrollView? _scrollRectComponent;
    private RectTransform? _scrollRectRect;
    private RectTransform? _container;
    private bool _horizontal;
    /// <summary>
    /// The count is given from outside, not taken from the content. The layout, the wrap-round and
    /// the check on the number of icons all rely on it.
    /// </summary>
    public int _pageCount = 1;
    /// <summary>
    /// This becomes the target page as soon as a snap starts, not when the content arrives.
    /// </summary>
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    /// <summary>
    /// Where the content must stand to show each page, which is the page's own place in the content
    /// negated.
    /// </summary>
    private readonly List<Vector2> _pagePositions = [];
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private bool _showPageSelection;
    private int _previousPageSelectionIndex = -1;
    private readonly List<Image?> _pageSelectionImages = [];

    /// <summary>The page last turned to by a next or previous operation.</summary>
    public int LastSelected;

    public int CurrentPage => _currentPage;
    public bool Snapping => _lerp;
    public IReadOnlyList<Vector2> PagePositions => _pagePositions;
    public ScrollView? View => _scrollRectComponent;

    protected override void onWake() => Inst = this;

    protected override void onFirstRun()
    {
        _scrollRectComponent = GameObject.GetComponent<ScrollView>();
        _scrollRectRect = Transform as RectTransform;
        _container = _scrollRectComponent?.Content;
        // Both directions on, both off or no scroll view at all end in the last branch, which
        // warns and takes horizontal.
        if (_scrollRectComponent is { Horizontal: true, Vertical: false }) _horizontal = true;
        else if (_scrollRectComponent is { Horizontal: false, Vertical: true }) _horizontal = false;
        else
        {
            Log.Warn("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
            _horizontal = true;
        }
        _lerp = false;
        if (_scrollRectComponent is { } view)
        {
            view.onBeginDrag.AddListener(OnBeginDrag);
            view.onDrag.AddListener(OnDrag);
            view.onEndDrag.AddListener(OnEndDrag);
        }

        if (Prefs.GetString(CarRaceEndlessDashboardManager.ModeKey) == "YES")
        {
            // Each selector puts the election car selector on the stored page as it starts.
            try
            {
                int p = Prefs.GetInt(LastSelectedKey);
                // These calls act on the election car selector, not on this one. Its container is
                // null until its own onFirstRun has begun, so a selector that starts earlier skips
                // the block.
                if (CarRaceEndlessDashboardManager.Inst?.LastSelectedCarUS is { } us && us._container is not null)
                {
                    us.SetPagePositions();
                    us.SetPage(p);
                    us.InitPageSelection();
                    us.SetPageSelection(p);
                }
            }
            catch (Exception e) { Log.Info("election car selector not set up: " + e.Message); }
        }

        // The order matters: SetPage needs the positions, and SetPageSelection needs the icon list
        // and the flag that InitPageSelection sets.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(startingPage);
        nextButton?.onClick.AddListener(NextScreen);
        prevButton?.onClick.AddListener(PreviousScreen);
    }

    public void SetPagePositions()
    {
        if (_container is null || _scrollRectRect is null) return;
        int width = 0, height = 0, offsetX = 0, offsetY = 0, containerWidth = 0, containerHeight = 0;
        var size = _scrollRectRect.Size;
        if (_horizontal)
        {
            // With a view 800 wide and 3 pages, the content is 2400 wide and offsetX is 400. The
            // pages go to x -800, 0 and 800, and the stored content positions are 800, 0 and -800,
            // so a later page means a lower x.
            width = (int)size.X;
            offsetX = width / 2;
            containerWidth = width * _pageCount;
            _fastSwipeThresholdMaxLimit = width;
        }
        else
        {
            height = (int)size.Y;
            offsetY = height / 2;
            containerHeight = height * _pageCount;
            _fastSwipeThresholdMaxLimit = height;
        }
        _container.SizeDelta = new Vector2(containerWidth, containerHeight);
        // This is no page's position (1200 in the example, where the first page is at 800), so a
        // SetPage or a snap has to follow.
        _container.AnchoredPosition = new Vector2(containerWidth / 2, containerHeight / 2);
        _pagePositions.Clear();
        var pages = _container.Transform.ChildCount;
        for (int i = 0; i < _pageCount; i++)
        {
            // A page count above the content's pages leaves the missing ones without a place.
            if (i >= pages || _container.Transform.GetChild(i) is not RectTransform child) continue;
            var position = _horizontal
                ? new Vector2(offsetX - containerWidth / 2 + i * width, 0)
                : new Vector2(0, offsetY - containerHeight / 2 + i * height);
            child.AnchoredPosition = position;
            _pagePositions.Add(-position);
        }
    }

    /// <summary>The page's content position, or false when the page has none (no page there to show).</summary>
    private bool PagePosition(ref int aPageIndex, out Vector2 position)
    {
        // The index is clamped in the caller's own variable: with 3 pages, 5 becomes 2 and -1
        // becomes 0. The inner Max keeps the upper bound from falling below 0 on a page count of
        // 0, where Clamp would throw.
        aPageIndex = Math.Clamp(aPageIndex, 0, Math.Max(0, _pageCount - 1));
        position = default;
        if (aPageIndex >= _pagePositions.Count) return false;
        position = _pagePositions[aPageIndex];
        return true;
    }

    /// <summary>
    /// Jumps without a glide and leaves LastSelected as it was. A page without a position changes
    /// nothing.
    /// </summary>
    public void SetPage(int aPageIndex)
    {
        if (_container is null || !PagePosition(ref aPageIndex, out var position)) return;
        _container.AnchoredPosition = position;
        _currentPage = aPageIndex;
    }

    public void LerpToPage(int aPageIndex)
    {
        if (!PagePosition(ref aPageIndex, out var position)) return;
        _lerpTo = position;
        // Setting the page before the glide lets a second click during it count on from the
        // target, and lets Turn read the result straight away.
        _currentPage = aPageIndex;
        _lerp = true;
        // The snap owns the content from here: a fling left over from the drag would fight it.
        _scrollRectComponent?.StopMovement();
    }

    public int GetNearestPage()
    {
        if (_pagePositions.Count == 0 || _container is null) return _currentPage;
        var at = _container.AnchoredPosition;
        int nearest = _currentPage;
        float best = float.MaxValue;
        for (int i = 0; i < _pagePositions.Count; i++)
        {
            float d = Vector2.DistanceSquared(_pagePositions[i], at);
            // The strict comparison keeps the earlier page on a tie, so content exactly halfway
            // between two pages goes to the lower index.
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    protected override void onFrame()
    {
        if (!_lerp || _container is null) return;
        // At 60 frames a second and a rate of 10, t is 10 / 60 * 2 = 0.33, so each frame covers a
        // third of the distance left. The cap of 1 makes a frame of 0.05 seconds or longer land on
        // the target instead of overshooting.
        float t = MathF.Min(decelerationRate * Time.DeltaTime * 2f, 1f);
        _container.AnchoredPosition = Vector2.Lerp(_container.AnchoredPosition, _lerpTo, t);
        // The distance is squared, so 0.25 means within half a unit. The glide only ever nears its
        // target, and this step ends it exactly there.
        if (Vector2.DistanceSquared(_container.AnchoredPosition, _lerpTo) < 0.25f)
        {
            _container.AnchoredPosition = _lerpTo;
            _lerp = false;
            _scrollRectComponent?.StopMovement();
        }
        // The mark follows the content, not the target, so a wrap from the last page to the first
        // runs through the icons between them.
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    public void InitPageSelection()
    {
        _showPageSelection = unselectedPage is not null && selectedPage is not null;
        if (!_showPageSelection) return;
        if (pageSelectionIcons is not null && pageSelectionIcons.ChildCount == _pageCount)
        {
            // The reset lets a repeated call mark a page again, since SetPageSelection returns
            // early when the index equals the previous one.
            _previousPageSelectionIndex = -1;
            _pageSelectionImages.Clear();
            for (int i = 0; i < pageSelectionIcons.ChildCount; i++)
            {
                var image = pageSelectionIcons.GetChild(i).GameObject.GetComponent<Image>();
                if (image is null) Log.Warn("Page selection icon at position " + i + " is missing Image component");
                // A missing image is added as null, so that list indexes still match page numbers.
                _pageSelectionImages.Add(image);
            }
        }
        else
        {
            Log.Warn("Different count of pages and selection icons - will not show page selection");
            _showPageSelection = false;
        }
    }

    public void SetPageSelection(int aPageIndex)
    {
        if (_previousPageSelectionIndex == aPageIndex) return;
        if (!_showPageSelection) return;
        if (_previousPageSelectionIndex >= 0 && _previousPageSelectionIndex < _pageSelectionImages.Count
            && _pageSelectionImages[_previousPageSelectionIndex] is { } previous)
        {
            previous.Sprite = unselectedPage;
            // The icon takes on the size of its new sprite, so the two sprites may differ in size.
            previous.SetNativeSize();
        }
        if (aPageIndex < 0 || aPageIndex >= _pageSelectionImages.Count || _pageSelectionImages[aPageIndex] is not { } image) return;
        image.Sprite = selectedPage;
        image.SetNativeSize();
        _previousPageSelectionIndex = aPageIndex;
    }

    public void NextScreen()
    {
        Turn(next: true);
        LogLast();
    }

    public void PreviousScreen()
    {
        Turn(next: false);
        LogLast();
    }

    /// <summary>Turns the election car selector and stores the page for the race.</summary>
    public void NextScreenUSE()
    {
        Turn(next: true);
        // Turn has to run first, because it is what updates LastSelected.
        Prefs.SetInt(LastSelectedKey, LastSelected);
        LogLast();
    }

    public void PreviousScreenUSE()
    {
        Turn(next: false);
        Prefs.SetInt(LastSelectedKey, LastSelected);
        LogLast();
    }

    public void NextScreenRoadUSE()
    {
        Turn(next: true);
        CopyRoad();
        LogLast();
    }

    public void PreviousScreenRoadUSE()
    {
        Turn(next: false);
        CopyRoad();
        LogLast();
    }

    private void CopyRoad()
    {
        // Only the number is copied. The theme screen's road selector moves to that page when its
        // SetLastSelection runs.
        if (CarRaceEndlessDashboardManager.Inst?.RoadSelectScroll is { } road) road.LastSelected = LastSelected;
    }

    private void Turn(bool next)
    {
        CarRaceMenuSound.Click(World);
        Log.Info("_currentPage::" + _currentPage + " _pageCount::" + _pageCount);
        int last = _pageCount - 1;
        // Wraps at both ends: with 5 pages, next from 4 gives 0 and previous from 0 gives 4.
        int target = next ? (_currentPage >= last ? 0 : _currentPage + 1) : (_currentPage <= 0 ? last : _currentPage - 1);
        LerpToPage(target);
        // Reads the current page rather than the target, because LerpToPage leaves the page
        // unchanged when the target has no position.
        LastSelected = _currentPage;
    }

    private void LogLast() => Log.Info("LastSelected::" + LastSelected);

    /// <summary>
    /// The menu calls this when the theme screen opens and Disable_Scroll when it closes. Dragging
    /// comes back after 0.5 seconds, as long as the panel takes to grow in. If the page has no
    /// position, neither the snap nor the switching on happens.
    /// </summary>
    public void SetLastSelection()
    {
        if (!PagePositionExists(LastSelected)) return;
        LerpToPage(LastSelected);
        Invoke(nameof(Enable_Scroll), 0.5f);
    }

    /// <summary>
    /// The index is passed by value, so the clamping inside PagePosition does not alter
    /// LastSelected.
    /// </summary>
    private bool PagePositionExists(int page) => PagePosition(ref page, out _);

    public void SetLastSelectionUSECar() => SetPage(Prefs.GetInt(LastSelectedKey));

    public void Enable_Scroll() { if (_scrollRectComponent is not null) _scrollRectComponent.Enabled = true; }
    public void Disable_Scroll() { if (_scrollRectComponent is not null) _scrollRectComponent.Enabled = false; }

    private void OnBeginDrag(PointerEventData data)
    {
        _dragging = false;
        // Stops a running snap, which would otherwise pull the content away from the finger.
        _lerp = false;
    }

    private void OnDrag(PointerEventData data)
    {
        if (!_dragging)
        {
            _dragging = true;
            // Time and start position are taken at the first movement, not at the press, so
            // holding still beforehand does not make a swipe slow.
            _timeStamp = (float)Time.RealTime;
            _startPosition = _container?.AnchoredPosition ?? Vector2.Zero;
        }
        else if (_showPageSelection)
        {
            SetPageSelection(GetNearestPage());
        }
    }

    private void OnEndDrag(PointerEventData data)
    {
        var at = _container?.AnchoredPosition ?? Vector2.Zero;
        // Positive when the content moved left or up, towards the next page: from 0 to -150 gives
        // 150. With pages 800 wide, that within 0.2 seconds turns one page, while 900 in the same
        // time goes to the nearest page instead.
        float d = _horizontal ? _startPosition.X - at.X : _startPosition.Y - at.Y;
        bool fast = (float)Time.RealTime - _timeStamp < fastSwipeThresholdTime
            && MathF.Abs(d) > fastSwipeThresholdDistance && MathF.Abs(d) < _fastSwipeThresholdMaxLimit;
        if (fast)
        {
            // Only the election car selector keeps its page for the race; the other selectors just turn.
            bool stores = Prefs.GetString(CarRaceEndlessDashboardManager.ModeKey) == "YES" && IsElectionCarSelector;
            if (d > 0) { if (stores) NextScreenUSE(); else NextScreen(); }
            else { if (stores) PreviousScreenUSE(); else PreviousScreen(); }
        }
        else
        {
            // This changes the current page but not LastSelected, so reopening the screen returns
            // to the page last reached by a button or fast swipe.
            LerpToPage(GetNearestPage());
        }
        _dragging = false;
    }

    private bool IsElectionCarSelector => CarRaceEndlessDashboardManager.Inst?.LastSelectedCarUS == this;
}
