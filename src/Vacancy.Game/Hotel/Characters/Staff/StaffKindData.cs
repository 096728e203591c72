using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// What the scene gives one kind of staff: posts (points, or the posts of facility parts for lifeguards
/// and umpires), the exit they come and go by, the walk area for idle moments and, for the pool, spa and
/// tennis court, one walk area per slot. A point post is free while it has no child.
/// </summary>
public sealed class StaffKindData(EmployeeType kind)
{
    public EmployeeType Kind { get; } = kind;
    public Transform[] posts = [];
    public AdornControl[] parts = [];
    public Transform? exit;
    public Transform? idleArea;
    public Transform[] slotAreas = [];

    /// <summary>The characters on duty now.</summary>
    public readonly List<EmployeeBase> live = new();

    public bool UsesPartPosts => Kind is EmployeeType.anquanyuan or EmployeeType.caipan;

    /// <summary>"qiantai" and slot 0 give the skin "qiantai1".</summary>
    public string SkinPrefix => Kind switch
    {
        EmployeeType.anmo => "anmoshi",
        _ => Kind.ToString(),
    };

    public BuildType BuildType => Kind switch
    {
        EmployeeType.qiantai => BuildType.lobby,
        EmployeeType.jiubao => BuildType.bar,
        EmployeeType.chushi => BuildType.dining,
        EmployeeType.baojie => BuildType.qingjie,
        EmployeeType.jiaolian => BuildType.fitness_room,
        EmployeeType.anquanyuan => BuildType.pool,
        EmployeeType.anmo => BuildType.spa,
        _ => BuildType.tennis,
    };

    public int BuildId(BuildManager b) => Kind switch
    {
        EmployeeType.qiantai => b.lobby_buildId,
        EmployeeType.jiubao => b.bar_buildId,
        EmployeeType.chushi => b.dining_buildId,
        EmployeeType.baojie => b.clean_build,
        EmployeeType.jiaolian => b.fitness_buildId,
        EmployeeType.anquanyuan => b.pool_buildId,
        EmployeeType.anmo => b.spa_buildId,
        _ => b.tennis_buildId,
    };

    /// <summary>The building the kind serves guests in; none for receptionists and cleaners.</summary>
    public BuildBase? Served => Kind switch
    {
        EmployeeType.jiubao => BarManager.instance,
        EmployeeType.chushi => DiningManager.instance,
        EmployeeType.jiaolian => FitnessRoomManager.instance,
        EmployeeType.anquanyuan => PoolManager.instance,
        EmployeeType.anmo => SpaManager.instance,
        EmployeeType.caipan => WangQiuManager.instance,
        _ => null,
    };

    /// <summary>The first free point post, or -1.</summary>
    public int FreePost()
    {
        for (var i = 0; i < posts.Length; i++)
            if (posts[i].GameObject && posts[i].ChildCount == 0) return i;
        return -1;
    }

    /// <summary>The first free part post (parts in order, posts in part order), or null.</summary>
    public EmpItemData? FreePartPost()
    {
        // The registry may send staff on duty before the manager's own start has numbered the posts.
        NumberPartPosts();
        foreach (var part in parts)
        {
            // The part's own lock flag is only set at its start, which may come after this first pass.
            if (!part || part.GetLevel() == 0) continue;
            foreach (var post in part.empWorkDatas)
                if (PostPoint(part, post).ChildCount == 0) return post;
        }
        return null;
    }

    readonly Dictionary<EmpItemData, Transform> _partPosts = new();

    /// <summary>The scene object standing for a part post, made on first use at the post's position.</summary>
    public Transform PostPoint(AdornControl part, EmpItemData post)
    {
        if (_partPosts.TryGetValue(post, out var t) && t.GameObject) return t;
        var go = new GameObject($"post_{post.index}", part.Transform);
        go.Transform.Position = post.itemPos;
        return _partPosts[post] = go.Transform;
    }

    /// <summary>Numbers the part posts 0, 1, … across the parts in order.</summary>
    public void NumberPartPosts()
    {
        var n = 0;
        foreach (var part in parts)
            foreach (var post in part.empWorkDatas) post.index = n++;
    }
}
