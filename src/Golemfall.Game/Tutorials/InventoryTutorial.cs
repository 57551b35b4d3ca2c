using Golemfall.Engine;
using Golemfall.Game.Audio;
using Golemfall.Engine.UI;
using Golemfall.Game.Data;

namespace Golemfall.Game.Tutorials;

/// <summary>
/// The inventory's guided first visit: a start panel, then its steps one after the other, then a finish panel.
/// Its full-screen image dims the inventory and keeps the pointer off it until a step lets it through; while
/// it does, the keyboard's item cursor stands still too.
/// </summary>
public sealed class InventoryTutorial : LevelSingleton<InventoryTutorial>
{
    private const float DimAlpha = 0.62f;
    private const float FadeSeconds = 0.25f;

    public GameObject? startPanel;
    public GameObject? finishPanel;
    public InventoryTutorialStep[] tutorialSteps = [];
    public int currenStep;
    public Image? rawImage;
    public Button? startBtn;
    public Button? finishBtn;

    /// <summary>The cover over the shop button until the shop's step; the shop key waits for it too.</summary>
    public GameObject? shopLocker;

    /// <summary>Whether the tutorial keeps the inventory below from taking the pointer and the keys.</summary>
    public bool Blocking => IsActiveAndEnabled && rawImage != null && rawImage.RaycastTarget;

    public bool ShopLocked => IsActiveAndEnabled && shopLocker is { ActiveSelf: true };

    protected override void OnBecameInstance()
    {
        rawImage ??= GetComponent<Image>();
        startPanel?.SetActive(true);
        finishPanel?.SetActive(false);
        foreach (InventoryTutorialStep step in tutorialSteps)
        {
            step.GameObject.SetActive(false);
        }
    }

    // The panels' buttons answer Confirm too, for the keyboard and the pad; after every Update, so the same press
    // never reaches the item cursor below as the panel goes.
    protected override void LateUpdate()
    {
        if (!Input.GetActionDown(InputAction.Confirm))
        {
            return;
        }
        if (startPanel is { ActiveSelf: true } && startBtn is { IsInteractable: true })
        {
            startBtn.OnClick.Invoke();
        }
        else if (finishPanel is { ActiveSelf: true })
        {
            finishBtn?.OnClick.Invoke();
        }
    }

    protected override void Update()
    {
        if (rawImage != null)
        {
            float target = rawImage.RaycastTarget ? DimAlpha : 0f;
            Color color = rawImage.Color;
            float step = Time.UnscaledDeltaTime * DimAlpha / FadeSeconds;
            rawImage.Color = color.WithAlpha(color.A < target ? MathF.Min(target, color.A + step) : MathF.Max(target, color.A - step));
        }
    }

    public void StartTutorial()
    {
        finishPanel?.SetActive(false);
        startPanel?.SetActive(false);
        if (tutorialSteps.Length == 0)
        {
            Log.Info("The inventory tutorial has no steps");
            Finish();
            return;
        }
        tutorialSteps[0].GameObject.SetActive(true);
        for (int i = currenStep + 1; i < tutorialSteps.Length; i++)
        {
            tutorialSteps[i].GameObject.SetActive(false);
        }
        tutorialSteps[currenStep].StepDoneEvent += OnStepDone;
        if (startBtn != null)
        {
            startBtn.Interactable = false;
        }
    }

    /// <summary>Lets the pointer reach the inventory below (the steps that ask for drags and the shop).</summary>
    public void LetPointerThrough()
    {
        if (rawImage != null)
        {
            rawImage.RaycastTarget = false;
        }
    }

    /// <summary>The finish panel's button: the tutorial goes away.</summary>
    public void Close() => GameObject.SetActive(false);

    private void OnStepDone()
    {
        InventoryTutorialStep current = tutorialSteps[currenStep];
        current.StepDoneEvent -= OnStepDone;
        current.GameObject.SetActive(false);
        SoundMenuManager.instance?.Confirm();
        if (currenStep == tutorialSteps.Length - 1)
        {
            Finish();
            return;
        }
        currenStep++;
        tutorialSteps[currenStep].GameObject.SetActive(true);
        tutorialSteps[currenStep].StepDoneEvent += OnStepDone;
    }

    private void Finish()
    {
        Log.Info("Inventory tutorial finished");
        if (rawImage != null)
        {
            rawImage.RaycastTarget = true;
        }
        finishPanel?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (currenStep < tutorialSteps.Length)
        {
            tutorialSteps[currenStep].StepDoneEvent -= OnStepDone;
        }
    }
}
