namespace SovaGame;

/// <summary>Hears the maker SDK's notices about interstitials. The names are those of its Java interface.</summary>
public interface IInterListener
{
    void onInterstitialAdLoaded();
    void onInterstitialAdLoadFail(string code, string message);
    void onInterstitialAdClicked();
    void onInterstitialAdShow();
    void onInterstitialAdClose();
    void onInterstitialAdVideoStart();
    void onInterstitialAdVideoEnd();
    void onInterstitialAdVideoError();
}
