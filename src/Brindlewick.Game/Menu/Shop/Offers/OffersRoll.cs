namespace Brindlewick.Menu.Shop;

/// <summary>The swipe row of the shop's packs: it moves a page at a time, by a drag or the arrows, and tells its owner which is in front.</summary>
public sealed class OffersRoll : Component, IPointerDown
{
    /// <summary>A drag moves the row a tenth of the pointer's way.</summary>
    const float DragShare = 0.1f;

    public UiRect content = null!;

    /// <summary>Seconds of a page's move.</summary>
    public float moveTime = 0.25f;
    public OfferPointController points = null!;
    public ScrollView? scroll;
    public SceneObject leftArrow = null!, rightArrow = null!;

    public bool pointerDown;
    public int currentPoint = 1;

    Vector2[] offers = [];
    Vector2 lastMousePoint;
    Routine? moveRutine;
    SpecialDeal? owner;

    int Pages => offers.Length;

    public void InitOffers(SpecialDeal newOwner, int avaliable)
    {
        owner = newOwner;
        points.ShowPoints(avaliable);
        if (currentPoint > avaliable)
            currentPoint = 1;

        points.ActivatePoint(currentPoint);
        for (int i = 0; i < content.SceneObject.ChildCount; i++)
            content.SceneObject.Child(i).SetActive(i < avaliable);

        offers = [.. Enumerable.Range(0, avaliable).Select(k =>
            new Vector2(-content.SceneObject.Child(k).Require<UiRect>().AnchoredPosition.X, content.AnchoredPosition.Y))];
        Restart();
    }

    public void MoveToRight()
    {
        if (currentPoint >= Pages)
            return;

        currentPoint++;
        Restart();
        points.ActivatePoint(currentPoint);
    }

    public void MoveToLeft()
    {
        if (currentPoint <= 1)
            return;

        currentPoint--;
        Restart();
        points.ActivatePoint(currentPoint);
    }

    public void OnPointerDown(PointerEvent e)
    {
        pointerDown = true;
        lastMousePoint = e.Position;
        Stop();
        MenuCore.buttonCtrl.StopUpdate();
        if (scroll != null)
            scroll.Enabled = false;

        MenuCore.input.mouseUp -= OnPointerUp;
        MenuCore.input.mouseUp += OnPointerUp;
    }

    /// <summary>A release moves one page at most, whichever way the row was dragged.</summary>
    public void OnPointerUp()
    {
        MenuCore.input.mouseUp -= OnPointerUp;
        if (scroll != null)
            scroll.Enabled = true;

        pointerDown = false;
        MenuCore.buttonCtrl.ResumeUpdate();
        if (Pages == 0)
            return;

        float target = offers[currentPoint - 1].X;
        float x = content.AnchoredPosition.X;
        if (x > target && currentPoint >= 2)
            currentPoint--;
        else if (x < target && currentPoint < Pages)
            currentPoint++;

        Restart();
        points.ActivatePoint(currentPoint);
    }

    protected override void OnFrame()
    {
        if (!pointerDown)
            return;

        var pointer = Input.PointerPosition;
        content.AnchoredPosition += new Vector2((pointer.X - lastMousePoint.X) * DragShare, 0);
        lastMousePoint = Vector2.Lerp(lastMousePoint, pointer, Math.Min(1, Time.Delta * 20));
    }

    protected override void OnDestroyed() => MenuCore.input.mouseUp -= OnPointerUp;

    void Stop()
    {
        if (moveRutine != null)
            StopRoutine(moveRutine);

        moveRutine = null;
    }

    void Restart()
    {
        Stop();
        moveRutine = StartRoutine(Move());
    }

    IEnumerator Move()
    {
        leftArrow.SetActive(currentPoint > 1);
        rightArrow.SetActive(currentPoint < Pages);
        if (Pages == 0)
            yield break;

        // Each frame the row goes a growing share of what is left of its way, so it slows as it comes in.
        float target = offers[currentPoint - 1].X;
        for (float t = 0; t < moveTime;)
        {
            t += Time.Delta;
            content.AnchoredPosition = new Vector2(Maths.Lerp(content.AnchoredPosition.X, target, Math.Min(1, t / moveTime)), content.AnchoredPosition.Y);
            yield return null;
        }

        content.AnchoredPosition = new Vector2(target, content.AnchoredPosition.Y);
        owner?.UpdateOffer(currentPoint - 1);
    }
}
