namespace Pelorin.Game;

/// <summary>The idle bursts of removed pieces, reused oldest first. It grows when all are in use.</summary>
public sealed class fxpool : Component
{
    const int InitialSize = 10;

    public static fxpool action = null!;

    readonly Queue<objparticle> pool = [];

    /// <summary>Builds an inactive burst.</summary>
    public required Template fxobj1 { get; init; }

    protected override void Awake()
    {
        action = this;
        for (var i = 0; i < InitialSize; i++) pool.Enqueue(MakeBurst());
    }

    public objparticle GetObjFromPool(Vector2 objPosition)
    {
        var burst = pool.TryDequeue(out var idle) ? idle : MakeBurst();
        burst.Node.WorldPosition = objPosition;
        burst.Node.Active = true;
        return burst;
    }

    public void Recycle(objparticle burst)
    {
        burst.Node.Active = false;
        pool.Enqueue(burst);
    }

    objparticle MakeBurst() => Node.Spawn(fxobj1).Require<objparticle>();
}
