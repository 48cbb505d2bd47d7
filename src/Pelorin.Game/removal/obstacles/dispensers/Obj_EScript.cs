namespace Pelorin.Game;

/// <summary>The letter box, which sends a letter for every hit and is boarded up when the level has enough.</summary>
public sealed class Obj_EScript : Dispenser
{
    const float CloseDelay = 0.1f;

    public required Sprite Waiting { get; init; }
    public required Sprite Sending { get; init; }
    public required Sprite BoardedUp { get; init; }

    /// <summary>It can still send letters.</summary>
    public bool openstate { get; private set; } = true;

    protected override Sprite Item => MyResources.instance.R4SPrites[1];

    /// <summary>Sends a letter, while the level's stock lasts.</summary>
    public void open(TargetItem goal)
    {
        if (LevelManager.instance.iNeCount <= 0) return;
        if (!openstate)
        {
            paopao.Sprite = BoardedUp;
            return;
        }

        paopao.Sprite = Sending;
        Dispense(goal);
        if (--LevelManager.instance.iNeCount > 0) return;
        openstate = false;
        After(CloseDelay, SkillManager.CloseAllEmail);
    }

    /// <summary>Boards the box up for good.</summary>
    public void closestate()
    {
        openstate = false;
        paopao.Sprite = BoardedUp;
        Decorate(Rubble.Chips(), Node.WorldPosition);
    }

    protected override void OnItemOut()
    {
        if (openstate) paopao.Sprite = Waiting;
    }
}
