/*
 * Puts one page into the viewer. Fill has LayOut choose and arrange the entities for the page's
 * shape, then writes texts, picture and number into those it returns. ShowArrows runs later, from
 * the Show routine, once the canvas is on. Both go by bOptionsTriggered, which tells the review
 * from a page shown for the first time.
 */
namespace Vellmarch.Gui;

public sealed partial class GUITutorial
{
    private static readonly Vector2 PlainSize = new(1600, 640);
    private static readonly Vector2 PlainTitlePlace = new(0, -160);
    private static readonly Vector2 PlainTextPlace = new(0, -384);
    private static readonly Vector2 IllustratedSize = new(1600, 960);
    private static readonly Vector2 IllustratedTitlePlace = new(0, -488);
    private static readonly Vector2 IllustratedTextPlace = new(0, -696);

    private static string UserName =>
        AchievementsAndLeaderboards.self != null && AchievementsAndLeaderboards.self.IsSignedIn
            ? AchievementsAndLeaderboards.self.UserName
            : "";

    private void Fill(TutorialMessage page)
    {
        var (title, body, picture) = LayOut(page);
        string text = page.LocalizedText(LocalizedMultipleTexts.DescriptionSlot);
        if (page.MessageID == TutorialMessage.ID.Welcome)
            text = text.Replace("USERNAME", UserName, StringComparison.Ordinal);

        title.Require<UIText>().Text = page.LocalizedText(LocalizedMultipleTexts.NameSlot);
        body.Require<UIText>().Text = text;
        picture.Require<UIImage>().Sprite = page.texture;
        // In the review the number comes from the places counted in FullTutorial: with pages 0, 2
        // and 5 seen, page 2 reads "2/3".
        Nr.Require<UIText>().Text = bOptionsTriggered
            ? $"{activeTutorialIdx[(int)page.MessageID]}/{fullTutorialCount}"
            : page.chainInfo;
    }

    /// <summary>
    /// A page without a picture uses the horizontal set whatever its HorizontalLayout says. HImage
    /// is returned even then, though inactive, so Fill can set a sprite without asking.
    /// </summary>
    private (Entity Title, Entity Body, Entity Picture) LayOut(TutorialMessage page)
    {
        BG.Size = page.noImage ? PlainSize : IllustratedSize;
        HTitle.Require<UIRect>().AnchoredPosition = page.noImage ? PlainTitlePlace : IllustratedTitlePlace;
        HDesc.Require<UIRect>().AnchoredPosition = page.noImage ? PlainTextPlace : IllustratedTextPlace;

        bool isHorizontal = page.noImage || page.HorizontalLayout;
        HTitle.SetActive(isHorizontal);
        HDesc.SetActive(isHorizontal);
        HImage.SetActive(isHorizontal && !page.noImage);
        VTitle.SetActive(!isHorizontal);
        VDesc.SetActive(!isHorizontal);
        VImage.SetActive(!isHorizontal);
        return isHorizontal ? (HTitle, HDesc, HImage) : (VTitle, VDesc, VImage);
    }

    private void ShowArrows(TutorialMessage page)
    {
        if (bOptionsTriggered)
        {
            // The review steps by id through the seen pages, so an arrow shows just when
            // NearestSeen finds one on that side.
            LeftArrow.SetActive(NearestSeen(page.MessageID, -1) != TutorialMessage.ID.None);
            RightArrow.SetActive(NearestSeen(page.MessageID, 1) != TutorialMessage.ID.None);
            return;
        }
        LeftArrow.SetActive(FollowsSeenPage(page));
        // The sign is tested first, because a negative NextInChain marks the end of a chain and
        // cannot index Seen. ActivateTutorial has marked the chain as seen by now, so its later
        // pages can be reached.
        RightArrow.SetActive(page.NextInChain >= 0 && Seen[(int)page.NextInChain]);
    }

    /// <summary>
    /// Pages link forwards only, so the one before is found by searching for a seen page whose
    /// NextInChain is this one.
    /// </summary>
    private bool FollowsSeenPage(TutorialMessage page)
    {
        for (int id = 0; id < PageCount; id++)
        {
            var earlier = GetMessage((TutorialMessage.ID)id);
            if (earlier == null)
            {
                Log.Info("!!!!!!!!!!!!!!--------Tutorial bushit---------!!!!!!!!!!!!!!!!!!!");
                return false;
            }
            if (Seen[id] && earlier.NextInChain == page.MessageID)
                return true;
        }
        return false;
    }
}
