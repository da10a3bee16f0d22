namespace Sumfire.Lab;

/// <summary>A beginner who knows no rules, and does only what the screen points at.</summary>
public static class TutorialMoves
{
    private static readonly string[] OnwardWords = ["确定", "下一回合", "战斗"];

    extension(ScreenDriver driver)
    {
        /// <summary>From the login of a fresh profile to the tutorial's first turn choice.</summary>
        public void StartTutorial()
        {
            driver.LogIn();
            driver.Tap(DefString.TiaoZhanMoShi);
        }

        /// <summary>Makes the one move that the screen at rest asks for; false when it asks for none.</summary>
        public bool FollowGuide()
        {
            if (driver.All<GuideDialoguePage>() is [.., var page])
            {
                driver.Tap(page.Children[0]);
                if (page is GuideDialogueShowRefreshBtnPage)
                {
                    driver.Tap("刷新");
                }
            }
            else if (driver.All<GuideHandCell>() is [{ HandParam: var (from, to) }])
            {
                driver.Drag(from * GameApp.WorldUnit, to * GameApp.WorldUnit);
            }
            else if (OnwardWords.Select(words => driver.FindButton(words)).OfType<Button>().FirstOrDefault() is { } onward)
            {
                driver.Tap(onward);
            }
            else if (driver.All<CardDrag>().Where(card => card.CardView.IsHeightLight).ToList() is [var lit]
                && driver.All<CardAnswerSlotView>().Where(slot => slot.GetLackTotalNum() == lit.Card.Num).ToList() is [var slot])
            {
                driver.Drag(lit, slot);
            }
            else
            {
                return false;
            }

            driver.Settle();
            return true;
        }
    }
}
