/*
 * Compares what the open header panel shows with the current run's managers, and throws a
 * ScreenException at the first mismatch. Each check hands Expect the run's values and those read
 * from the shown views as two sequences, so order and count matter as well as content. No frame is
 * stepped in between, so both sides belong to one moment.
 */
namespace Sumfire.Lab;

/// <summary>Holds what the header shows against the run.</summary>
public static class HeaderChecks
{
    extension(ScreenDriver driver)
    {
        /// <summary>Throws unless gold, bag, equipment and labels read as the run has them. For a screen at rest.</summary>
        public void CheckHeader()
        {
            var header = driver.Panel<HeadPanel>();
            var (bag, equips) = (CurRun.CardOptionMgr, CurRun.EquipMgr);
            Expect("gold", [$"{CurRun.GoldMgr.Gold}"], driver.Texts(driver.All<GoldView>(header).Single()));
            Expect(
                "bag",
                [$"{bag.DrawPoolCount()}/{bag.AllCardPoolCount()}"],
                driver.Texts(driver.All<CardBagView>(header).Single()));
            // Views are found in tree order, so sorting by X compares the labels as they stand
            // from left to right.
            Expect(
                "labels",
                CurRun.LabelMgr.LabelList.Select(label => label.Guid),
                driver.All<LabelView>(header).OrderBy(view => view.X).Select(view => view.GetParam.Label.Guid));

            // Stages without equipment hide the column.
            if (driver.All<EquipColumn>(header) is [var column])
            {
                Expect("slots", [$"{equips.CurCnt}/{equips.MaxCnt}"], driver.Texts(column).Take(1));
                // Pairs each id with its place for the current count, so the right equipment in
                // the wrong place fails too.
                Expect(
                    "equipment",
                    equips.EquipList.Select(equip => equip.Guid).Zip(EquipColumn.GetCardPositions(equips.CurCnt)),
                    driver.All<EquipSeat>(column).Select(seat => (seat.Equip.Guid, seat.Position + seat.Offset)));
            }
        }
    }

    private static void Expect<T>(string what, IEnumerable<T> held, IEnumerable<T> shown)
    {
        if (!shown.SequenceEqual(held))
        {
            throw new ScreenException(
                $"The header shows {what} [{string.Join(", ", shown)}], but the run has [{string.Join(", ", held)}].");
        }
    }
}
