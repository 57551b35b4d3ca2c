using System.Numerics;
using Golemfall.Engine;
using Golemfall.Game.Dressing;
using Golemfall.Game.Level;

namespace Golemfall.Game.Player;

/// <summary>
/// The player camera rig: follows the hero at a fixed offset in the basic mode, or orbits the arena's
/// vertical axis in the boss mode; eases into a slow, close, wide aiming view while a spell is aimed;
/// keeps the camera out of obstacles and fades those in the way.
/// </summary>
public sealed class Cam : Behaviour
{
    private const float EaseWindow = 3f;
    private const float NormalFieldOfView = 60f;
    private const float AimFieldOfView = 70f;
    private const float NormalPitch = 20f;
    private const float AimPitch = 45f;
    private const float MaxCollisionPitch = 60f;
    private const float WallMargin = 0.5f;
    private const float ShakeStrength = 0.25f;
    private const float RigStep = 0.2f;

    private static readonly Color Opaque = new(1f, 1f, 1f, 1f);

    /// <summary>Rows of the picture below the hero (shares of its height from the top) looked along for walls.</summary>
    private static readonly float[] LowerRows = { 0.55f, 0.75f, 1f };

    /// <summary>Boss mode: extra distance of the camera behind the hero; eased while aiming.</summary>
    public float zOffset;

    /// <summary>Boss mode: camera height above the rig; eased while aiming.</summary>
    public float yOffset;

    /// <summary>Boss mode: camera pitch in degrees.</summary>
    public float xRotation;

    /// <summary>Basic mode: camera position relative to the hero.</summary>
    public Vector3 distance;

    /// <summary>Basic mode: camera pitch and yaw in degrees.</summary>
    public float xRot;

    public float yRot;

    /// <summary>Boss mode: looks from the arena's axis at the hero.</summary>
    public GameObject? view;

    public bool inAbility;

    public ParticleSystem? speedLines;

    /// <summary>Obstacles for the collision and see-through steps.</summary>
    public int camLayers;

    /// <summary>Keep the camera out of obstacles.</summary>
    public bool colision;

    /// <summary>Make obstacles between camera and hero see-through.</summary>
    public bool hide;

    private Transform? cam;
    private Camera? camera;
    private GameObject? viewCam;
    private Vector3 playerOffset;
    private float timeAbility;
    private float lastZOffset;
    private float lastYOffset;
    private float newOffset;
    private float cameraRotX;
    private MeshRenderer? decal;
    private Color trans;
    private float timeShake;
    private float shakingTime;

    /// <summary>A spell starts (true) or ends (false) aiming, with its target decal and the camera offset it wants.</summary>
    public void AbilityState(bool abilityState, MeshRenderer? decal, float offset)
    {
        inAbility = abilityState;
        this.decal = decal;
        timeAbility = Time.GameTime;
        newOffset = offset;
    }

    /// <summary>Shakes the camera for <paramref name="st"/> seconds; seen only in the boss mode.</summary>
    public void CameraShake(float st)
    {
        shakingTime = st;
        timeShake = Time.GameTime;
    }

    protected override void Awake()
    {
        if (Transform.ChildCount == 0)
        {
            Log.Info($"The camera rig {Name} has no camera child");
            Enabled = false;
            return;
        }
        cam = Transform.GetChild(0);
        view = new GameObject("CameraView");
        camera = cam.GameObject.GetComponentInChildren<Camera>();
        playerOffset = new Vector3(0f, 1.5f, 0f);
        trans = new Color(1f, 1f, 1f, 0f);
        viewCam = new GameObject("ViewCam");
        viewCam.Transform.SetParent(Transform, worldPositionStays: false);
    }

    protected override void Start()
    {
        cameraRotX = cam!.EulerAngles.X;
        lastZOffset = zOffset;
        lastYOffset = yOffset;
        timeAbility = Time.GameTime - 5f;
        timeShake = -5f;
    }

    protected override void LateUpdate()
    {
        PlayerController? hero = PlayerController.instance;
        InGameManager? manager = InGameManager.instance;
        if (hero != null && manager != null)
        {
            if (manager.moveType == InGameManager.MoveType.BossCombat)
            {
                FollowAroundAxis(hero.Transform.Position);
            }
            else
            {
                FollowAtOffset(hero.Transform.Position);
            }
        }
        bool easing = timeAbility > Time.GameTime - EaseWindow;
        if (easing && !inAbility)
        {
            EaseBack();
        }
        if (easing && inAbility)
        {
            EaseIn();
        }
        if (hero == null)
        {
            return;
        }
        if (colision)
        {
            KeepOutOfObstacles(hero.Transform.Position);
        }
        if (hide)
        {
            FadeBlockers(hero.Transform.Position);
        }
    }

    private void FollowAtOffset(Vector3 hero)
    {
        cam!.Position = hero + distance;
        cam.EulerAngles = new Vector3(xRot, yRot, cam.EulerAngles.Z);
    }

    private void FollowAroundAxis(Vector3 hero)
    {
        var axis = new Vector3(0f, hero.Y, 0f);
        Transform marker = view!.Transform;
        marker.Position = axis;
        marker.LookAt(hero);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, marker.Rotation, RigStep);
        Transform.Position = Vector3.DistanceSquared(Transform.Position, axis) <= RigStep * RigStep
            ? axis
            : Mathf.MoveTowards(Transform.Position, axis, RigStep);
        cam!.LocalPosition = new Vector3(0f, yOffset, Vector3.Distance(Transform.Position, hero) + zOffset);
        cam.LocalEulerAngles = new Vector3(xRotation, 180f, 0f);
        if (timeShake > Time.GameTime - shakingTime)
        {
            cam.LocalPosition += InsideUnitSphere() * ShakeStrength;
        }
    }

    private void EaseBack()
    {
        EaseTimeScale(1f, 0.01f);
        yOffset = Mathf.MoveTowards(yOffset, lastYOffset, 0.2f);
        zOffset = Mathf.MoveTowards(zOffset, lastZOffset, 0.2f);
        if (camera != null)
        {
            camera.FieldOfView = Mathf.MoveTowards(camera.FieldOfView, NormalFieldOfView, 0.2f);
        }
        cameraRotX = Mathf.MoveTowards(cameraRotX, NormalPitch, 1f);
        cam!.LocalEulerAngles = new Vector3(cameraRotX, 180f, 0f);
        if (speedLines != null && !speedLines.IsStopped)
        {
            speedLines.Stop();
        }
        FadeDecal(trans, 0.2f);
    }

    private void EaseIn()
    {
        EaseTimeScale(0.25f, 0.1f);
        yOffset = Mathf.MoveTowards(yOffset, newOffset, 0.25f);
        zOffset = Mathf.MoveTowards(zOffset, newOffset, 0.25f);
        if (camera != null)
        {
            camera.FieldOfView = Mathf.MoveTowards(camera.FieldOfView, AimFieldOfView, 0.35f);
        }
        cameraRotX = Mathf.MoveTowards(cameraRotX, AimPitch, 1f);
        cam!.LocalEulerAngles = new Vector3(cameraRotX, 180f, 0f);
        if (speedLines != null && !speedLines.IsPlaying)
        {
            speedLines.Play();
        }
        FadeDecal(Opaque, 0.03f);
    }

    /// <summary>A pause owns the time scale: the aiming slow motion waits until it ends.</summary>
    private static void EaseTimeScale(float target, float step)
    {
        if (InGameManager.instance is not { Paused: true })
        {
            Time.TimeScale = Mathf.MoveTowards(Time.TimeScale, target, step);
        }
    }

    private void FadeDecal(Color goal, float share)
    {
        if (decal == null)
        {
            return;
        }
        Color c = decal.Material.Color;
        decal.Material.Color = new Color(c.R + (goal.R - c.R) * share, c.G + (goal.G - c.G) * share,
            c.B + (goal.B - c.B) * share, c.A + (goal.A - c.A) * share);
    }

    private void KeepOutOfObstacles(Vector3 hero)
    {
        if (!Physics.Linecast(hero + Vector3.UnitY, cam!.Position, out RaycastHit hit, camLayers))
        {
            if (cam.LocalEulerAngles.X != NormalPitch)
            {
                cam.LocalEulerAngles = new Vector3(NormalPitch, 180f, 0f);
            }
            return;
        }
        cam.Position = new Vector3(hit.Point.X + hit.Normal.X * WallMargin, cam.Position.Y, hit.Point.Z + hit.Normal.Z * WallMargin);
        Transform marker = viewCam!.Transform;
        marker.LocalPosition = cam.LocalPosition;
        marker.LookAt(hero + playerOffset);
        Vector3 angles = marker.LocalEulerAngles;
        if (angles.X > MaxCollisionPitch)
        {
            marker.LocalEulerAngles = new Vector3(MaxCollisionPitch, angles.Y, 0f);
        }
        marker.LocalEulerAngles = new Vector3(marker.LocalEulerAngles.X, 180f, 0f);
        cam.LocalEulerAngles = marker.LocalEulerAngles;
    }

    private void FadeBlockers(Vector3 hero)
    {
        if (Physics.Linecast(hero + Vector3.UnitY, cam!.Position, out RaycastHit hit, camLayers))
        {
            Fade(hit);
        }
        // A view looking steeply down from behind the hero (aiming, and easing back from it) can have a wall at the
        // hero's back fill the bottom of the picture, where the aim is taken, without it standing between the two.
        if (camera != null)
        {
            Vector2 size = camera.PixelSize;
            float reach = Vector3.Distance(cam.Position, hero);
            foreach (float row in LowerRows)
            {
                Ray ray = camera.ScreenPointToRay(new Vector2(size.X * 0.5f, size.Y * row));
                if (Physics.Raycast(ray.Origin, ray.Direction, out hit, reach, camLayers))
                {
                    Fade(hit);
                }
            }
        }
    }

    private static void Fade(RaycastHit hit)
    {
        if (hit.Collider!.TryGetComponent(out Ocultable blocker))
        {
            blocker.Hide();
        }
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(RandomSource.Range(-1f, 1f), RandomSource.Range(-1f, 1f), RandomSource.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f)
            {
                return p;
            }
        }
    }
}
