using Golemfall.Engine;

namespace Golemfall.Game.Dressing;

/// <summary>A sprite that keeps facing the player camera: it looks at the first child of "CameraSystem" after every frame update.</summary>
public sealed class CamBillBoard : Behaviour
{
    public const string RigName = "CameraSystem";

    private Transform? cam;

    protected override void Start()
    {
        GameObject? rig = GameObject.Find(RigName);
        if (rig == null || rig.Transform.ChildCount == 0)
        {
            Log.Info($"CamBillBoard on {Name} finds no {RigName} with a camera to face");
            return;
        }
        cam = rig.Transform.GetChild(0);
    }

    protected override void LateUpdate()
    {
        if (cam != null)
        {
            Transform.LookAt(cam.Position);
        }
    }
}
