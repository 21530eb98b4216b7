/*
 * Stages the fight that ChallengeTowerFightWindow plays. LoadChallengeRoles fills both teams and
 * opens that window, PlayChallengeResultAnim poses them when the result shows, and the window
 * calls UnloadChallengeRoles after it has hidden. The two lists hold the models until then, and
 * isFighting, shared with the settling code, blocks a second staging.
 */
namespace Kalvenor.Game.Activities;

// The two teams on the map's hidden stage: the opponents in red's half, some of the player's customers in blue's.
public sealed partial class ChallengeTowerCtrl
{
    const int TeamSize = 3;
    const float Spacing = 2, HalfApart = 2.9f;

    readonly List<RoleMesh> redRoleMeshList = [], blueRoleMeshList = [];

    public void LoadChallengeRoles()
    {
        if (isFighting || TerrainCtrl.challengeTowerRolesNode is not { } roles)
            return;
        // Settling a fight clears isFighting while its models may still stand, so they are removed
        // here. This must precede the next line, because unloading resets the flag.
        UnloadChallengeRoles();
        isFighting = true;
        TerrainCtrl.challengeTowerNode!.SetActive(true);
        foreach (var (i, type) in Level.challengeRoles.Index())
            redRoleMeshList.Add(Enter(roles, type, new(Spacing * i, 0, HalfApart), yaw: 180));

        var known = HandbookCtrl.Instance.GetUnlockedRoleIdList();
        // Draws are independent, so one customer can appear twice; with none unlocked, blue stays
        // empty. The three stand at x = -2, 0 and 2.
        for (var i = 0; i < TeamSize && known.Count > 0; i++)
            blueRoleMeshList.Add(Enter(roles, known[Dice.Range(0, known.Count - 1)], new(Spacing * (i - 1), 0, -HalfApart), yaw: 0));
        UICtrl.OpenWindow<ChallengeTowerFightWindow>();
    }

    public void PlayChallengeResultAnim(bool isWin)
    {
        var (winners, losers) = isWin ? (blueRoleMeshList, redRoleMeshList) : (redRoleMeshList, blueRoleMeshList);
        winners.ForEach(role => role.ShowAnim(CustomerAnim.Vectory));
        losers.ForEach(role => role.ShowAnim(CustomerAnim.Fail));
    }

    public void UnloadChallengeRoles()
    {
        isFighting = false;
        foreach (var role in redRoleMeshList.Concat(blueRoleMeshList))
            role.Node.Destroy();
        redRoleMeshList.Clear();
        blueRoleMeshList.Clear();
        TerrainCtrl.challengeTowerNode?.SetActive(false);
    }

    static RoleMesh Enter(Node roles, int customerType, Vector3 place, float yaw)
    {
        var model = CustomerMgr.LoadCustomerModelInstance(customerType, roles);
        (model.LocalPosition, model.LocalEuler) = (place, new(0, yaw, 0));
        var role = model.Add<RoleMesh>();
        role.SetRoleType(customerType);
        role.ShowAnim(CustomerAnim.ShowOut);
        return role;
    }
}
