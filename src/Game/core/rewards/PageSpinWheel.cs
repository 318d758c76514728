namespace Tidelark.Game;

/// <summary>
/// The spin wheel page: one wheel spin per turn. Holding the spin control longer only makes
/// the spin longer (1 to 6 turns, 5 to 30 s); the prize is a uniform pick among the segments.
/// The spin is paid on the frame after it stops; a box or card prize hands over to its page.
///
/// Lifecycle: CallStart (ready) → ButtonDown / ButtonStay / ButtonUp (the hold) → TapScene →
/// ClickSpin → SpinTheWheel (per frame in Update) → HandleBonus (done) → TapScene again (next
/// spin or leave). Escape acts as home.
/// </summary>
public sealed partial class PageSpinWheel : MonoBehaviour
{
    public Text? textKey, textCoin, textWheel, textStatus;
    /// <summary>The wheel that turns, and the rim that carries the lights.</summary>
    public RectTransform? contentWheel;
    public BlinkLightWheel? borderWheel;
    /// <summary>The result display: the segment the pointer passes, then the prize.</summary>
    public GameObject? containResult;
    public Image? imgResult;
    public Text? textResult;
    public AudioClip? audioEffect, audioTick, audioOpen;
    public Sprite? defaultSprite;
    /// <summary>Wheel images that show the equipped hoverboard.</summary>
    public List<Image> listSkisIcon = new();
    /// <summary>Each segment's label and picture, in segment order.</summary>
    public List<Text> listSegmentText = new();
    public List<Image> listSegmentImage = new();
    public PageLabels labels = new();

    public bool openDone, allowTap = true, mesReward, startEffect;
    /// <summary>How long the spin control has been held, capped at 1 s.</summary>
    public float timeStay;
    public int codeResult;

    /// <summary>The wheel every page starts with: one prize code per segment, in segment order.</summary>
    public static readonly int[] StartingPrizes = { 4, 1, 10, 7, 8, 0, 11, 5, 9, 3, 2, 6 };

    public List<int> prize = new(StartingPrizes);
    public List<AnimationCurve> animationCurves = DefaultCurves();
    public bool spinning;
    public int anglePerItem;
    public int randomTime;
    public int itemNumber;

    /// <summary>The wheel's angle now, degrees in [0, 360), counter-clockwise.</summary>
    public float angleWheel;

    float spinStart, spinSweep, spinTime, spinDuration;
    AnimationCurve? spinCurve;
    bool holding;
    int segmentShown = -1;
    GameObject? Container => transform.parent?.gameObject;

    public void CallStart()
    {
        mesReward = false;
        openDone = false;
        allowTap = true;
        holding = false;
        labels.Relabel();
        UpdateTotals();
        if (textWheel != null) textWheel.text = RewardUi.Amount(Modules.totalWheelSpin - 1);
        if (textStatus != null)
        {
            textStatus.color = Color.white;
            PageMainGame.Relabel(textStatus, AllLanguages.otherTapSpin, true);
        }
        var board = RewardIcons.EquippedHoverboard();
        foreach (var icon in listSkisIcon) if (icon != null) icon.sprite = board;
        if (imgResult != null) { imgResult.sprite = defaultSprite; imgResult.enabled = true; }
        if (containResult != null) containResult.SetActive(false);
        borderWheel?.CallStart();
        spinning = false;
        segmentShown = -1;
        anglePerItem = prize.Count > 0 ? 360 / prize.Count : 360;
        RewardSounds.LoopMenuMusic();
        CancelInvoke(nameof(PlayAnimationShow));
    }

    public override void Update()
    {
        if (spinning) StepSpin(Time.deltaTime);
        else if (mesReward)
        {
            mesReward = false;
            HandleBonus(codeResult);
        }
        if (Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Return)) ButtonDown();
        if (holding) ButtonStay();
        if (Input.GetKeyUp(KeyCode.Space) || Input.GetKeyUp(KeyCode.Return)) ButtonUp();
        if (Input.GetKeyDown(KeyCode.Escape)) ButtonHomeClick();
    }

    // ---- the hold ------------------------------------------------------------------------

    public void ButtonDown()
    {
        holding = true;
        startEffect = true;
        timeStay = 0f;
    }

    public void ButtonStay()
    {
        timeStay = MathF.Min(1f, timeStay + Time.deltaTime);
        if (textStatus != null && allowTap && !openDone) textStatus.color = Color.Lerp(Color.white, new Color(1f, 0.78f, 0.23f, 1f), timeStay);
    }

    public void ButtonUp()
    {
        if (!holding) return;
        holding = false;
        startEffect = false;
        TapScene();
    }

    /// <summary>Before the spin: spin for the hold. After it: the next spin, or leave.</summary>
    public void TapScene()
    {
        if (!allowTap) return;
        if (!openDone)
        {
            allowTap = false;
            RewardSounds.Play(audioOpen);
            if (containResult != null) containResult.SetActive(true);
            if (imgResult != null) imgResult.enabled = false;
            if (textResult != null) textResult.text = "";
            ClickSpin(RewardPrizes.RoundEven(timeStay * 5f));
            return;
        }
        RewardSounds.Play(Modules.audioButton);
        if (Modules.totalWheelSpin > 0) CallStart();
        else ButtonHomeClick();
    }

    /// <summary>Starts a spin of <paramref name="timeSpin"/> + 1 turns towards a random segment.</summary>
    public void ClickSpin(int timeSpin)
    {
        if (spinning || prize.Count == 0) return;
        TaskEvents.WheelSpun();
        randomTime = timeSpin + 1;
        itemNumber = Random.Range(0, prize.Count);
        SpinTheWheel(randomTime * 5f, anglePerItem * itemNumber + 360f * randomTime);
    }

    /// <summary>Turns the wheel from where it stands to the absolute angle <paramref name="maxAngle"/> in <paramref name="time"/> seconds.</summary>
    public void SpinTheWheel(float time, float maxAngle)
    {
        spinning = true;
        spinStart = angleWheel;
        spinSweep = maxAngle - spinStart;
        spinCurve = animationCurves.Count > 0 ? animationCurves[Random.Range(0, animationCurves.Count)] : null;
        spinTime = 0f;
        spinDuration = MathF.Max(0.01f, time);
    }

    void StepSpin(float dt)
    {
        spinTime += dt;
        float t = MathF.Min(1f, spinTime / spinDuration);
        float eased = spinCurve != null ? spinCurve.Evaluate(t) : t;
        SetAngle(spinStart + spinSweep * eased);
        if (textStatus != null) textStatus.color = Color.white.WithAlpha(1f - 0.6f * t);
        if (AllowCollider()) ShowPassingSegment();
        if (t < 1f) return;

        SetAngle(spinStart + spinSweep);
        spinning = false;
        Modules.totalWheelSpin = Math.Max(0, Modules.totalWheelSpin - 1);
        Modules.SaveSpinWheel();
        if (textStatus != null)
        {
            textStatus.color = Color.white;
            PageMainGame.Relabel(textStatus, AllLanguages.otherTapContinue, true);
        }
        codeResult = (uint)itemNumber < (uint)prize.Count ? prize[itemNumber] : -1;
        ShowSegment(itemNumber);
        mesReward = true;
        if (containResult != null) UiBurst.Play(containResult.transform, Vector2.Zero, new Color(1f, 0.85f, 0.3f, 1f));
        RewardSounds.Play(audioEffect);
        Invoke(nameof(PlayAnimationShow), 1.5f);
    }

    void SetAngle(float degrees)
    {
        angleWheel = Mathf.Repeat(degrees, 360f);
        if (contentWheel != null) contentWheel.transform.localRotation = PageUi.Turn(angleWheel);
    }

    /// <summary>The segment under the pointer at the top, for the wheel's angle now.</summary>
    public int SegmentAtPointer()
    {
        if (prize.Count == 0 || anglePerItem <= 0) return -1;
        int i = (int)MathF.Round(angleWheel / anglePerItem);
        return ((i % prize.Count) + prize.Count) % prize.Count;
    }

    // The pointer copies the segment it passes into the result display, with a tick.
    void ShowPassingSegment()
    {
        int i = SegmentAtPointer();
        if (i == segmentShown) return;
        ShowSegment(i);
        RewardSounds.Play(audioTick);
    }

    void ShowSegment(int i)
    {
        segmentShown = i;
        if ((uint)i < (uint)listSegmentText.Count && textResult != null)
        {
            textResult.text = listSegmentText[i].text;
            textResult.color = listSegmentText[i].color;
        }
        if ((uint)i < (uint)listSegmentImage.Count && imgResult != null)
        {
            imgResult.sprite = listSegmentImage[i].sprite;
            imgResult.enabled = true;
        }
    }

    /// <summary>Pays a prize code; a box or a card opens its page, which comes back here after.</summary>
    public void HandleBonus(int code)
    {
        var follow = RewardPrizes.PayWheel(code);
        UpdateTotals();
        if (follow == RewardPrizes.WheelFollowUp.MysteryBox)
        {
            Modules.nextPageOpenBoxOld = Modules.nextPageOpenBox;
            Modules.nextPageOpenBox = RewardChain.BackToWheel;
            Container?.SetActive(false);
            RewardPages.Show(RewardChain.OpenBox);
        }
        else if (follow == RewardPrizes.WheelFollowUp.ScratchCard)
        {
            Modules.nextPageScratchCardOld = Modules.nextPageScratchCard;
            Modules.nextPageScratchCard = RewardChain.BackToWheel;
            Container?.SetActive(false);
            RewardPages.Show(RewardChain.ScratchCard);
        }
        openDone = true;
        allowTap = true;
    }

    public void PlayAnimationShow()
    {
        if (containResult == null || containResult.IsDestroyed) return;
        var t = containResult.transform;
        t.localScale = new Vector3(1.25f, 1.25f, 1f);
        Tween.LocalScale(t, Vector3.One, 0.35f, Ease.OutBack, unscaled: true).SetTarget(t);
    }

    /// <summary>The pointer reads segments only while a spin runs.</summary>
    public bool AllowCollider() => !allowTap;

    /// <summary>Leaves the page by its return value (only while taps are allowed).</summary>
    public void ButtonHomeClick()
    {
        if (!allowTap) return;
        RewardSounds.Play(Modules.audioButton);
        RewardChain.LeaveWheel(Container);
    }

    void UpdateTotals()
    {
        if (textKey != null) textKey.text = RewardUi.Number(Modules.totalKey);
        if (textCoin != null) textCoin.text = RewardUi.Number(Modules.totalCoin);
    }

    /// <summary>Easing curves of a spin: all start fast and settle slowly on the prize.</summary>
    static List<AnimationCurve> DefaultCurves() => new()
    {
        new AnimationCurve(new Keyframe(0f, 0f, 0f, 2.6f), new Keyframe(1f, 1f, 0f, 0f)),
        new AnimationCurve(new Keyframe(0f, 0f, 0f, 3.2f), new Keyframe(0.7f, 0.97f, 0.25f, 0.25f), new Keyframe(1f, 1f, 0f, 0f)),
        new AnimationCurve(new Keyframe(0f, 0f, 0f, 2.2f), new Keyframe(0.5f, 0.8f, 0.7f, 0.7f), new Keyframe(1f, 1f, 0f, 0f)),
    };
}
