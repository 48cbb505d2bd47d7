namespace Pelorin.Game;

/// <summary>Makes the map's horizontal scroll view come to rest on a page.</summary>
public sealed class LevelScrollView : Component
{
    public const int m_pageCount = 3;

    /// <summary>The distance between two pages, as a share of the whole scroll.</summary>
    const float m_pageAreaSize = 1f / (m_pageCount - 1);

    /// <summary>How far a swipe has to go to turn the page.</summary>
    const float SwipeThreshold = m_pageAreaSize * 0.125f;

    const float SCROLL_SMOOTH_TIME = 0.12f;
    const float ArrivalDistance = 0.001f;

    bool scrollNeedMove;
    float scrollMoveSpeed;

    public required ScrollView scrollRect { get; init; }

    public int m_nowPage { get; private set; }

    float scrollTargetValue => m_pageAreaSize * m_nowPage;

    public void ChangePage(int pageNum, bool isShowAnim = true)
    {
        m_nowPage = Math.Clamp(pageNum, 0, m_pageCount - 1);
        (scrollNeedMove, scrollMoveSpeed) = (isShowAnim, 0);
        if (!isShowAnim) scrollRect.NormalisedPosition = scrollTargetValue;
        LevelSceneUI.instance.OrNull()?.SelectBtn(m_nowPage);
    }

    protected override void Start()
    {
        scrollRect.DragBegan += () => scrollNeedMove = false;
        scrollRect.DragEnded += _ => Settle();
        ChangePage(LevelSceneUI.PathPage, isShowAnim: false);
    }

    protected override void Update()
    {
        if (!scrollNeedMove) return;
        float gap = scrollRect.NormalisedPosition - scrollTargetValue;
        scrollNeedMove = Math.Abs(gap) > ArrivalDistance;
        scrollRect.NormalisedPosition = scrollTargetValue + (scrollNeedMove ? Damped(gap) : 0);
    }

    void Settle()
    {
        float dragged = scrollRect.NormalisedPosition - scrollTargetValue;
        int from = m_nowPage;
        ChangePage(m_nowPage + (Math.Abs(dragged) < SwipeThreshold ? 0 : Math.Sign(dragged)));
        LevelSceneUI.instance.OrNull()?.Swiped(from, m_nowPage);
    }

    /// <summary>What a critically damped spring leaves of a gap after one frame.</summary>
    float Damped(float gap)
    {
        const float Frequency = 2 / SCROLL_SMOOTH_TIME;
        float decay = MathF.Exp(-Frequency * Clock.FrameSeconds);
        float push = (scrollMoveSpeed + Frequency * gap) * Clock.FrameSeconds;
        scrollMoveSpeed = (scrollMoveSpeed - Frequency * push) * decay;
        return (gap + push) * decay;
    }
}
