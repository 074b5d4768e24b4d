using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A persistent facade over the banner of <see cref="AdsManager"/>, which many games call instead.</summary>
public sealed class NativeAds : Behaviour
{
    private sealed class Statics
    {
        public NativeAds? Inst;
    }

    private static Statics S => World.StateOf<Statics>();

    /// <summary>The live instance of this world, or null once it is gone.</summary>
    public static NativeAds? Inst { get => S.Inst.Alive(); set => S.Inst = value; }

    protected override void onWake()
    {
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    public void ShowNativeAd() => AdsManager.Inst?.ShowBanner();

    public void HideNativeAd() => AdsManager.Inst?.HideBanner();
}
