/*
 * Takes the error toast half a second after it is raised, then opens the question and takes it
 * once it has settled.
 */
namespace Sumfire.Lab;

/// <summary>The toast and the question.</summary>
public sealed class DialogsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.Veteran(gallery.Seed);
        GameMgr.ShowError(EErrorCode.LastCardNotEquelTotalValue);
        driver.Wait(0.5f);
        gallery.Take<ErrorCodePanel>(driver);

        UIMgr.Open<DoubleConfirmPanel>(new DoubleConfirmPanel.Param("确定要放弃这一局吗？", null));
        driver.Settle();
        gallery.Take<DoubleConfirmPanel>(driver);
    }
}
