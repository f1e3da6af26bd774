namespace Brackenmoor.Tools.Driving;

// The ways into a battle.
public sealed partial class TestGame
{
    /// <summary>Enough for the largest squad.</summary>
    const int VeteranRank = 5000;

    /// <summary>A roll that no chance short of certainty meets.</summary>
    const float Unlucky = 0.999f;

    public GamePlayInitializer Raid => (GamePlayInitializer)ServiceLocator.gamePlayerManager;

    public StagedFight Fight => (StagedFight)ServiceLocator.gamePlayerManager;

    /// <summary>A raid that the back end issued, in its first frame.</summary>
    public static TestGame InRaid(Action<AccountSetup>? setup = null, int seed = 1)
    {
        var game = InMenu(setup, seed);
        game.StartRaid();
        return game;
    }

    /// <summary>A <see cref="StagedFight"/> in its first frame.</summary>
    /// <param name="weapons">Each stands for itself and its hero, such as "ArcherW2".</param>
    /// <param name="randoms">The heroes' rolls, over and over. Without them, every roll fails.</param>
    /// <param name="level">Of all the squad's cards.</param>
    public static TestGame InFight(string[] weapons, float[]? randoms = null, int level = 0, int seed = 1)
    {
        var game = new TestGame(seed);
        game.CreateAccount(account => SetUpFighters(account, weapons, level));
        game.LogIn();
        game.StageFight(weapons.Length, randoms);
        return game;
    }

    /// <summary>Gives an account a squad of these weapons and their heroes, at this level, and the rank for them all.</summary>
    public static void SetUpFighters(AccountSetup account, string[] weapons, int level)
    {
        account.Rank = VeteranRank;
        account.SetSquad(weapons);
        foreach (var cardId in weapons.Concat(weapons.Select(CardIds.HeroOf)))
            account.SetCard(cardId, level);
    }

    /// <summary>Puts a <see cref="StagedFight"/> of the squad's first heroes in the place of whatever scene is on.</summary>
    /// <param name="randoms">As for <see cref="InFight"/>.</param>
    public void StageFight(int heroes, float[]? randoms = null)
    {
        for (var slot = heroes; slot < Store.GetSquadMembers().Count; slot++)
            Store.ChangeSquadMember(slot, null);
        Store.attackData = new() { randoms = randoms ?? [Unlucky] };
        Stage.Scenes.Root.DestroyChildren();
        Stage.Spawn(new StagedFight());
        Frames();
    }

    /// <summary>Searches and attacks as the menu would, without its screens and its curtain.</summary>
    /// <param name="choose">Picks the index of a village; the first unless given.</param>
    /// <param name="tamper">Changes the attack data before the battle sees it.</param>
    public void StartRaid(Func<FoundVillageData[], int>? choose = null, Action<AttackData>? tamper = null)
    {
        AttackData? issued = null;
        BackendManager.FindVillagesToAttack(
            Now,
            (found, _) => BackendManager.AttackVillage(choose?.Invoke(found) ?? 0, Now, attack => issued = attack)
        );
        PlayUntil(() => issued is not null, atMostSeconds: 1);
        Store.attackData = issued ?? throw new InvalidOperationException("No raid was issued.");
        tamper?.Invoke(issued);
        SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.Game);
        Frames();
    }

    /// <summary>What is drawn of each living hero on the canvas, but its shadow and the ring under it.</summary>
    public List<Rect> HeroesOnScreen()
    {
        var camera = ServiceLocator.borderedCamera.mainCam;
        var rects = new List<Rect>();
        foreach (var hero in Raid.allPlayers)
        {
            Rect? area = null;
            foreach (var graphic in hero.Node.GetAllInChildren<Graphic>())
                if (graphic.Node.IsLive && graphic.Layer is not (Layers.Shadow or Layers.Ground))
                {
                    var bounds = graphic.Bounds.Transformed(graphic.Node.WorldMatrix);
                    var drawn = Rect.Between(camera.WorldToCanvas(bounds.Min), camera.WorldToCanvas(bounds.Max));
                    area = area is { } all
                        ? Rect.Between(Vector2.Min(all.Min, drawn.Min), Vector2.Max(all.Max, drawn.Max))
                        : drawn;
                }
            if (area is { } whole)
                rects.Add(whole);
        }
        return rects;
    }

    /// <summary>Taps a point of the arena as a player would, after dragging it into view if need be.</summary>
    public void TapInBattle(Vector2 point)
    {
        var camera = ServiceLocator.borderedCamera.mainCam;
        var easyReach = Rect.Around(Vector2.Zero, Canvas.Size * 0.6f);
        for (var drags = 0; drags < 4 && !easyReach.Contains(camera.WorldToCanvas(point)); drags++)
        {
            var grab = Vector2.Clamp(camera.WorldToCanvas(point), easyReach.Min, easyReach.Max);
            Drag(grab, Vector2.Zero, frames: 2);
            // The battle may have ended, and its scene with it, during the drag.
            if (!camera.IsRunning)
                return;
        }
        TapWorld(point);
    }
}
