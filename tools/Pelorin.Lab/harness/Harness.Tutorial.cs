namespace Pelorin.Lab;

public sealed partial class Harness
{
    /// <summary>More steps than any tutorial has.</summary>
    const int MostTutorialSteps = 50;

    /// <summary>Long enough for a dialog to open.</summary>
    const float DialogSeconds = 1;

    /// <summary>
    /// Runs until the tutorial asks for something that can be done. Answers null if there is none, or no more.
    /// </summary>
    public TutorialPrompt? AwaitTutorialStep()
    {
        RunUntil(() => !GameUI.instance.GuideUIObj.Exists() || GameUI.instance.isWin
            || GuideUI.isGuideIng && GuideUI.instance!.Prompt is not null && GameManager.instance.TakesInput);
        return GuideUI.isGuideIng ? GuideUI.instance!.Prompt : null;
    }

    /// <summary>Does what the tutorial asks next, and answers whether it asked anything.</summary>
    public bool TakeTutorialStep()
    {
        if (AwaitTutorialStep() is not { } prompt) return false;
        Obey(prompt);
        return true;
    }

    /// <summary>Makes a step's gesture. The shuffle's button asks before it acts, and gets a yes.</summary>
    public void Obey(TutorialPrompt prompt)
    {
        Swipe(prompt.From, prompt.To, frames: prompt.IsTap ? 0 : 1);
        if (MyUiManager.action.GetUI<Skill4Panel>() is not { isOpenIng: true }) return;
        RunFor(DialogSeconds);
        Press("Use");
    }

    /// <summary>Plays the level's tutorial to its end.</summary>
    public void FollowTutorial()
    {
        for (var steps = 0; TakeTutorialStep(); steps++)
            if (steps == MostTutorialSteps)
                throw new HarnessException($"The tutorial is stuck at step {GuideUI.instance!.stepNumber - 1}.");
    }
}
