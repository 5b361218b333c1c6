using System.Globalization;
using System.Numerics;
using Harven.Game.Shell;
using Harven.Runtime.Assets;
using Harven.Runtime.Graphics;
using Harven.Runtime.Objects;

namespace Harven.Game.Menus;

/// <summary>
/// The level map's controller: gives every node its look from the unlocked count, pans the camera
/// with the finger between the map's two ends, and starts a level. Its children are the nodes, in
/// level order: child i is level i, shown as number i + 1.
/// </summary>
public sealed partial class ManagerLevel : Component
{
    public const int LevelCount = 60;
    public static ManagerLevel? instance => LiveInstance.Current<ManagerLevel>();

    /// <summary>True while a pan is in progress.</summary>
    public bool UnlockCam;

    /// <summary>The pointer's world position at the previous pan step, and at the current one.</summary>
    public Vector3 FirstPos;
    public Vector3 PosLate;

    public Sprite Lock = null!;
    public Sprite UnLock = null!;

    /// <summary>The looks of the levels whose number is a multiple of 5.</summary>
    public Sprite LockMusty = null!;
    public Sprite UnLockMusty = null!;

    /// <summary>The left and right ends of the map.</summary>
    public Transform HeadLimit = null!;
    public Transform LastLimit = null!;

    public GameObject mainCamera = null!;

    /// <summary>The marker that stands on the newest unlocked level.</summary>
    public GameObject Musty = null!;

    /// <summary>One entry per node: 1 unlocked, 0 locked.</summary>
    public int[] statusLevel = [];

    protected override void Awake()
    {
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        if (!LiveInstance.IsPublished(this)) return;
        Init();
    }

    /// <summary>Starts the level when it is unlocked: stores it as the level to play and loads the battle.</summary>
    public void LoadLevel(int Level)
    {
        if (Level >= GameManager.LevelUnlock) return;
        GameManager.LevelSelect = Level;
        LoadScene.instance?.LoadingSceneAsync(SceneIndex.Battle);
    }

    private void Init()
    {
        statusLevel = new int[Transform.ChildCount];
        for (var i = 0; i < LevelCount; i++)
        {
            var node = Transform.GetChild(i);
            var special = (i + 1) % 5 == 0;
            var renderer = node.GameObject.GetComponent<SpriteRenderer>()!;
            if (i < GameManager.LevelUnlock)
            {
                statusLevel[i] = 1;
                renderer.Sprite = special ? UnLockMusty : UnLock;
                var badge = node.GetChild(0);
                badge.GameObject.SetActive(true);
                badge.GetChild(0).GameObject.GetComponent<WorldText>()!.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
                if (i == GameManager.LevelUnlock - 1) StandOn(node);
            }
            else
            {
                statusLevel[i] = 0;
                renderer.Sprite = special ? LockMusty : Lock;
            }
        }
    }

    private void StandOn(Transform node)
    {
        Musty.Transform.SetParent(node, keepWorldPosition: false);
        Musty.Transform.LocalPosition = Vector3.Zero;
        var camera = mainCamera.Transform.Position;
        mainCamera.Transform.Position = new Vector3(node.Position.X, camera.Y, camera.Z);
    }
}
