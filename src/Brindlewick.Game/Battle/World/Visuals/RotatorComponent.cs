namespace Brindlewick.Battle.World;

/// <summary>Keeps an object turning about the chosen axes.</summary>
public sealed class RotatorComponent : Component
{
    const float DegreesPerSpeed = 10;

    /// <summary>Turns within its parent rather than in the world.</summary>
    public bool local;

    /// <summary>Starts at random angles.</summary>
    public bool random;

    public bool x, y, z;

    /// <summary>In tens of degrees per second.</summary>
    public float speedX = 1, speedY = 1, speedZ = 1;

    bool isInited;

    /// <summary>The present Euler angles, in degrees.</summary>
    Vector3 basicRotation;

    /// <summary>The manager that it listens to, which may be gone before it when the game ends.</summary>
    GameUpdateManager? ticker;

    public SceneObject trans => SceneObject;

    /// <summary>Sets the speeds; 0 switches an axis off and keeps its speed.</summary>
    public void SetAngles(float x, float y, float z)
    {
        (this.x, this.y, this.z) = (x != 0, y != 0, z != 0);
        speedX = this.x ? x : speedX;
        speedY = this.y ? y : speedY;
        speedZ = this.z ? z : speedZ;
    }

    /// <summary>Stops the turning: a flagged axis stays on at speed 0, the others are switched off.</summary>
    public void NullAngles(bool x, bool y, bool z)
    {
        (this.x, this.y, this.z) = (x, y, z);
        speedX = x ? 0 : speedX;
        speedY = y ? 0 : speedY;
        speedZ = z ? 0 : speedZ;
    }

    protected override void OnEnabled()
    {
        ticker = UtilsManager.update;
        ticker.update_Subscribe(gameUpdate);
        var angles = SceneObject.LocalEulerAngles;
        basicRotation = new Vector3(StartAngle(x, angles.X), StartAngle(y, angles.Y), StartAngle(z, angles.Z));
        isInited = true;

        float StartAngle(bool turns, float present) => turns && random ? Rng.Range(0, 360) : present;
    }

    protected override void OnDisabled()
    {
        if (isInited)
            ticker?.update_Unsubscribe(gameUpdate);
    }

    void gameUpdate(float deltaTime)
    {
        basicRotation += new Vector3(x ? speedX : 0, y ? speedY : 0, z ? speedZ : 0) * (deltaTime * DegreesPerSpeed);
        if (local)
            SceneObject.LocalEulerAngles = basicRotation;
        else
            SceneObject.EulerAngles = basicRotation;
    }
}
