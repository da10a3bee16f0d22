/*
 * Checks three widgets through the test driver: a group that limits how many toggles are selected,
 * an equip card that can be chosen, and a pager. Each test shows its widget first, then sets it up
 * and taps it as a player would. What the widget reports, draws and leaves enabled is then
 * compared with literal expectations.
 */
namespace Sumfire.UI.Tests;

/// <summary>The widgets that choose cards and turn pages.</summary>
public sealed class ChoosingTests : ScreenTest
{
    /// <summary>
    /// With two places, "ABCBA" goes: A and B fill them, C pushes out A, the second tap on B
    /// switches it off, and A takes the free place. The result reads "AC" and not "CA", so the list
    /// does not follow the order of taps. The one pushed out is reported before the newcomer.
    /// </summary>
    [Theory]
    [InlineData(1, "AB", "B", "+A -A +B")]
    [InlineData(2, "ABC", "BC", "+A +B -A +C")]
    [InlineData(2, "ABCBA", "AC", "+A +B -A +C -B +A")]
    [InlineData(2, "CAB", "AB", "+C +A -C +B")]
    [InlineData(0, "A", "", "")]
    public void One_choice_too_many_pushes_out_the_oldest(int places, string taps, string selected, string changes)
    {
        var group = new EasyToggleGroup();
        var heard = new List<string>();
        var toggles = "ABC".Select(key => new EasyToggle(new Vector2(100)).Set(toggle => toggle.SetGuid($"{key}"))).ToList();
        Show(new Row().With(toggles));
        toggles.ForEach(group.Add);
        group.SetNeedCnt(places);
        group.SetSubToggleClickCallback((key, isOn) => heard.Add((isOn ? "+" : "-") + key));

        foreach (var key in taps)
        {
            // The toggles were made in the order of "ABC", so a letter minus 'A' is the index of
            // its toggle.
            Driver.Tap(toggles[key - 'A']);
        }

        Assert.Equal(selected, string.Concat(group.GetSelectedItemGuidList()));
        Assert.Equal(changes, string.Join(" ", heard));
    }

    [Fact]
    public void A_tap_on_a_card_to_choose_selects_it_and_only_its_details_button_opens_the_tips()
    {
        var toggle = Show(new EasyToggleEquipCardView());
        toggle.SetData(Goods.NewEquip(Cfgs.GetEquipList()[0].Id));
        toggle.SetCallback((cell, _) => cell.SetSelect(!cell.IsSelected));

        Driver.Tap(toggle);
        Assert.False(Driver.IsOpen<TipsForEquipPanel>());
        Driver.Tap("详情", toggle);

        Assert.True(toggle.IsSelected && Driver.IsOpen<TipsForEquipPanel>());
    }

    [Theory]
    [InlineData(0, 0, "0/0", false, false)]
    [InlineData(1, 0, "1/1", false, false)]
    [InlineData(3, 0, "1/3", false, true)]
    [InlineData(3, 1, "2/3", true, true)]
    [InlineData(3, 4, "3/3", true, false)]
    public void The_pager_stops_at_its_ends_with_the_page_in_the_middle(int pageCnt, int taps, string text, bool back, bool on)
    {
        var pager = Show(new FlipPageView(400, 300));
        var pages = Enumerable.Range(0, pageCnt).Select(_ => new Node()).ToList();
        pager.Open();
        pager.Init(pages);
        var buttons = Driver.All<LipButton>(pager);

        for (var i = 0; i < taps; i++)
        {
            Driver.TapAndGoOn(buttons[1]);
        }

        Driver.Settle();

        Assert.Contains(text, Driver.Texts(pager));
        Assert.Equal([back, on], buttons.Select(button => button.IsInteractable));
        // Four taps on three pages give Min(4, 2) = 2, the last page. With no pages the minimum is
        // -1, which is also what FindIndex returns when nothing matches.
        Assert.Equal(Math.Min(taps, pageCnt - 1), pages.FindIndex(page => Math.Abs(page.CanvasPosition.X) < 1));
    }
}
