using Zintra.Engine;

namespace Zintra.Shell;

/// <summary>A persistent facade over the banner of <see cref="AdsManager"/>, which many games call instead.</summary>
public sealed class NativeAds : Behaviour
{
    public static NativeAds? Inst;

    protected override void onWake()
    {
        Inst = this;
        DontDestroyOnLoad(GameObject);
    }

    public void ShowNativeAd() => AdsManager.Inst?.ShowBanner();

    public void HideNativeAd() => AdsManager.Inst?.HideBanner();

    internal static void ResetStatics() => Inst = null;
}
