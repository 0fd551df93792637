namespace Velmora;

/// <summary>One day's card in the carousel.</summary>
public sealed class DailyRewardpanel : Component
{
    public required CarouselItem item;
    public required DailyRewardFadePanel fadePanel;
    public required Label rewardCount;
    public required Label dayCount;
    public required Image reWardImage;
    public required Sprite coinSprite;
    public required Sprite headStartSprite;
    public required SceneObject claimedMark;

    /// <summary>Leads the player back to a day that is still waiting to be claimed.</summary>
    public required SceneObject claimableMark;

    public DailyRewardList? instance;

    /// <summary>This day's card has come to the centre.</summary>
    public static event Action<DailyRewardList>? onScroll;

    public void SetDetail(bool isCenter)
    {
        if (instance is null)
            return;

        dayCount.Text = instance.today ? "TODAY" : $"DAY {instance.reward_day_count}";
        rewardCount.Text = $"{instance.reward_count}";
        reWardImage.Sprite = DailyClaims.PaysVotes(instance.reward_type) ? coinSprite : headStartSprite;
        (claimedMark.Active, claimableMark.Active) = (instance.is_claimed, instance.can_claim);
        FadeOutItem(!isCenter);
        if (isCenter)
            onScroll?.Invoke(instance);
    }

    public void FadeOutItem(bool canFade) => fadePanel.FadeOutItem(canFade);

    protected override void OnCreate() => item.CenterChanged += SetDetail;
}

/// <summary>Dims a group of pictures and texts.</summary>
public sealed class DailyRewardFadePanel : Component
{
    private const float FadedAlpha = 0.25f;

    public required Image[] imageToFade;
    public required Label[] textToFade;

    public void FadeOutItem(bool canFade)
    {
        foreach (var graphic in imageToFade.Concat<Graphic>(textToFade))
            graphic.Color = Color.White.WithAlpha(canFade ? FadedAlpha : 1f);
    }
}
