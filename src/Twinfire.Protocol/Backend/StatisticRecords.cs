/*
 * Carries player statistics and leaderboards between client and server, with separate types for a
 * value sent and a value returned.
 */
namespace Twinfire.Protocol.Backend;

public sealed record StatisticUpdate(string StatisticName, int Value);

public sealed record StatisticValue(string StatisticName, int Value);

public sealed record UpdatePlayerStatisticsRequest(List<StatisticUpdate> Statistics);

public sealed record GetPlayerStatisticsResult(List<StatisticValue> Statistics);

/// <summary>
/// With both defaults it asks for at most ten entries from the top, positions 0 to 9.
/// </summary>
public sealed record LeaderboardRequest(string StatisticName, int StartPosition = 0, int MaxResultsCount = 10);

public sealed record LeaderboardAroundPlayerRequest(string StatisticName, int MaxResultsCount = 10);

/// <param name="Position">Counted from 0 at the top.</param>
public sealed record LeaderboardEntry(string PlayFabId, int StatValue, int Position, string? DisplayName = null);

/// <summary>
/// Answers both leaderboard requests; each entry carries its own position, so a list need not start
/// at 0.
/// </summary>
public sealed record LeaderboardResult(List<LeaderboardEntry> Leaderboard);
