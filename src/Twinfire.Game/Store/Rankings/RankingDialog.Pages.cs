/*
 * Fetches and shows one page of the current board at a time. GetPage clears the list, takes a new
 * request number and passes it to both callbacks, and SetListPlayer drops an answer whose number
 * is no longer the latest. This matters because ShowRanking calls GetPage even while isGetting is
 * true, so the board can change while an older page is still on its way.
 */
using static Twinfire.Game.GameData.CharacterDataController;

namespace Twinfire.Game.Store;

public sealed partial class RankingDialog
{
    public int currentPositionIndex;
    public bool isGetting;

    /// <summary>Counts the pages asked for, so that only the latest is shown.</summary>
    private int requests;

    public void NextPositions() => TurnTo(currentPositionIndex + 1);

    public void PrevPositions() => TurnTo(currentPositionIndex - 1);

    private void TurnTo(int page)
    {
        // Only the lower end is checked here. A page that comes back without rows shows the empty
        // alert instead.
        if (!isGetting && page >= 0)
        {
            GetPage(page);
        }
    }

    private void GetPage(int page)
    {
        var request = ++requests;
        // Page 1 gives [50, 100], which the label shows as 51-100.
        int[] positions = [page * RankingDataController.PageSize, (page + 1) * RankingDataController.PageSize];

        currentPositionIndex = page;
        isGetting = true;
        // The ranks on the page, as the rows number them: 1-50, then 51-100.
        assignObjects.currentSelectPositions.Value = $"{positions[0] + 1}-{positions[1]}";
        assignObjects.gettingIcon.SetActive(true);
        assignObjects.emptyPlayersAlert.Object.SetActive(false);
        assignObjects.listPlayerRoot.DestroyChildren();

        Rankings.GetListPlayerRankingByPositions(
            currentRankingType,
            positions,
            rows => SetListPlayer(request, rows, "Ranking/Empty"),
            () => SetListPlayer(request, [], "Ranking/Failed"));
    }

    private void SetListPlayer(int request, List<PublisherData> rows, string whyEmptyTerm)
    {
        // The dialog may have closed before the answer came.
        if (!IsAlive || request != requests)
        {
            return;
        }

        isGetting = false;
        assignObjects.gettingIcon.SetActive(false);
        assignObjects.emptyPlayersAlert.Term = whyEmptyTerm;
        assignObjects.emptyPlayersAlert.Object.SetActive(rows.Count == 0);
        assignObjects.scroll.Offset = 0;

        Rows<RankingPlayerItem>.Fill(
            assignObjects.listPlayerRoot,
            rows.OrderBy(row => row.RankPosition),
            (item, row) => item.Set(row, currentRankingType));
    }
}
