/*
 * Lets the maker SDK's Java code report to C# listeners. LoadRewardAd and LoadInterAd wrap their
 * listener in a new proxy on each call, and the proxy's constructor registers one handler per Java
 * method name through Forward. When Java calls such a method, the handler posts the notice to the
 * host instead of running the listener on the calling thread.
 */
namespace Tervalon.Game;

public sealed partial class SovaAdManager
{
    /// <summary>A Java listener. The app calls it on a thread of its own; the game hears it on the main one.</summary>
    private abstract class Proxy(string javaInterface) : JavaObject(javaInterface)
    {
        /// <summary>
        /// Taken when the proxy is made, so a later call from a Java thread posts to this host and
        /// does not look up Host.Current there.
        /// </summary>
        private readonly Host _host = Host.Current;

        protected void Forward(string name, Action notice) => Does(name, _ => _host.Post(notice));

        /// <summary>
        /// For notices with a code and a message: it reads the first two Java arguments, and the
        /// interpolation turns a null into empty text, so the listener gets no null strings.
        /// </summary>
        protected void Forward(string name, Action<string, string> notice) =>
            Does(name, arguments => _host.Post(() => notice($"{arguments[0]}", $"{arguments[1]}")));
    }

    /// <summary>Passes the notices about rewarded videos on.</summary>
    private sealed class RewardedVideoAdCallback : Proxy
    {
        public RewardedVideoAdCallback(IRewardListener listener)
            : base("com.sovaplay.IRewardListener")
        {
            // The C# method name is also the Java name being registered, so renaming a listener
            // method would break the match with the Java interface.
            Forward(nameof(listener.onRewardedVideoAdLoaded), listener.onRewardedVideoAdLoaded);
            Forward(nameof(listener.onRewardedVideoAdFailed), listener.onRewardedVideoAdFailed);
            Forward(nameof(listener.onRewardedVideoAdPlayStart), listener.onRewardedVideoAdPlayStart);
            Forward(nameof(listener.onRewardedVideoAdPlayEnd), listener.onRewardedVideoAdPlayEnd);
            Forward(nameof(listener.onRewardedVideoAdPlayFailed), listener.onRewardedVideoAdPlayFailed);
            Forward(nameof(listener.onRewardedVideoAdClosed), listener.onRewardedVideoAdClosed);
            Forward(nameof(listener.onRewardedVideoAdPlayClicked), listener.onRewardedVideoAdPlayClicked);
            Forward(nameof(listener.onReward), listener.onReward);
        }
    }

    /// <summary>Passes the notices about interstitials on.</summary>
    private sealed class InterAdCallback : Proxy
    {
        public InterAdCallback(IInterListener listener)
            : base("com.sovaplay.IInterListener")
        {
            Forward(nameof(listener.onInterstitialAdLoaded), listener.onInterstitialAdLoaded);
            // The two string parameters select the Forward overload that passes arguments on; the
            // other notices here take none and use the plain Action one.
            Forward(nameof(listener.onInterstitialAdLoadFail), listener.onInterstitialAdLoadFail);
            Forward(nameof(listener.onInterstitialAdClicked), listener.onInterstitialAdClicked);
            Forward(nameof(listener.onInterstitialAdShow), listener.onInterstitialAdShow);
            Forward(nameof(listener.onInterstitialAdClose), listener.onInterstitialAdClose);
            Forward(nameof(listener.onInterstitialAdVideoStart), listener.onInterstitialAdVideoStart);
            Forward(nameof(listener.onInterstitialAdVideoEnd), listener.onInterstitialAdVideoEnd);
            Forward(nameof(listener.onInterstitialAdVideoError), listener.onInterstitialAdVideoError);
        }
    }
}
