/*
 * Holds the request paths as constants, which NetworkManager passes to the endpoint and
 * LocalReportServer uses as patterns when it picks an answer by the request's absolute path, so
 * that a changed path changes on both sides at once.
 */
namespace Managers;

/// <summary>The paths of the requests, below the servers' base addresses.</summary>
public static class ReportPaths
{
    public const string ServerTime = "/game/time/latest";
    public const string OnlineParameters = "/report/online/kv";
    public const string Start = "/report/count/start";
    public const string Heartbeat = "/report/count/data";
    public const string Ad = "/report/count/adv";
    public const string Behaviour = "/report/user/behavior/report";
    public const string Cost = "/report/count/cost";
    public const string CustomEvent = "/report/event/report";
    public const string AdConfig = "/analyze/online/param";
    public const string AdCoolDown = "/report/adv/behavior/report";
    public const string AdReward = "/game/value/get";
}
