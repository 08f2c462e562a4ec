/*
 * Walks through the steps of TutorialStep in order, keeping the current one in the save. NextStep
 * alone changes it, called by the welcome button, by the naming dialog, or by the frame step after
 * enough practice. Listeners read Step when OnTutorialStep is raised.
 */
namespace Quillmoor.Game.Foundation.Objectives;

/// <summary>A new game's first steps: a welcome, a name, a look around and a short walk.</summary>
public sealed class TutorialManager : Component, ISingleInstance, IFrameStep
{
    private const float PracticeTime = 1;

    private float practised;

    public Signal OnTutorialStep { get; } = new();

    public Signal OnTutorialFinished { get; } = new();

    /// <summary>One of <see cref="TutorialStep"/>.</summary>
    public int Step
    {
        get => SaveController.Instance.Tutorial.Step;
        private set => SaveController.Instance.Tutorial.Step = value;
    }

    public void NextStep()
    {
        // Runs before the increment, so the first objective has started by the time listeners hear
        // of Done.
        if (Step == TutorialStep.MoveAround)
        {
            ObjectiveManager.Instance.StartObjective();
            OnTutorialFinished.Raise();
        }

        Step++;
        practised = 0;
        Feedback.Play(AudioName.Objective);
        OnTutorialStep.Raise();
    }

    void IFrameStep.Step()
    {
        var isPractising = Step switch
        {
            TutorialStep.LookAround => PlayerController.Instance.LookInput is not null,
            TutorialStep.MoveAround => PlayerController.Instance.IsSteered,
            _ => false,
        };
        // Time adds up only while practising and survives pauses: 0.9 stays put, and 0.2 more
        // moves on.
        if (isPractising && (practised += Clock.Delta) > PracticeTime)
            NextStep();
    }

    protected override void OnFirstRun()
    {
        // Resumes a saved step; a finished tutorial stays silent, or its closing popup would
        // return with each load.
        if (Step < TutorialStep.Done)
            OnTutorialStep.Raise();
    }
}
