/*
 * Moves currentTutorialStep through the battle's lessons. AskForTap stops the clock and sets the
 * step whose tap OnTap will accept; that tap's handler gives the heroes their order and calls
 * Resume, which restarts the clock and sets the step that waits for the next event. Such events
 * are timers, the camera's arrival, and troops that come out, strike or die, which OnTroopReleased
 * and OnTroopDied pass on.
 */
namespace Brackenmoor.Game.Battle;

// The lessons, in the order in which they are taught. One that waits for a tap on the field pauses the battle.
public sealed partial class Tutorial_GamePlayController
{
    const float LookAroundSeconds = 2;

    /// <summary>From the first troop's release until it is pointed at.</summary>
    const float ApproachSeconds = 2;

    /// <summary>Canvas units from the middle to each end of the finger's sweep.</summary>
    const float SweepReach = 200;

    /// <summary>World units within which each hero picks its own place around a tapped point.</summary>
    const float WalkScatter = 3;

    /// <summary>
    /// The numbers don't follow the order of play: a usual run goes 0, 1, 3, 2, 4, 6, 5, 8, 7, 10,
    /// 9, 11, 13, 14. Compare steps for equality, not by size.
    /// </summary>
    public enum TutorialStep
    {
        WelcomeStart = 0,
        Welcome = 1,
        MoveCamera = 2,
        MoveCameraStart = 3,
        MoveCameraEnd = 4,
        AttackBank = 5,
        AttackBankStart = 6,
        AttackEnemy = 7,
        AttackEnemyStart = 8,
        DodgeEnemyAttack = 9,
        DodgeEnemyAttackStart = 10,
        DestroyEverything = 11,
        DestroyEverythingStart = 12,
        OpenCards = 13,
        OpenBonusCards = 14,
        GoHome = 15,
        Idle = 16,
    }

    public TutorialStep currentTutorialStep
    {
        get;
        private set
        {
            field = value;
            Log.Info($"Tutorial step: {value}.");
        }
    }

    void OnWelcomeStart()
    {
        coach.ShowMessage(Strings.cur["tut_1_greet"]);
        coach.tapToContinueText.Active = true;
        currentTutorialStep = TutorialStep.Welcome;
    }

    void OnCameraMoveStart()
    {
        coach.tapToContinueText.Active = false;
        coach.ShowMessage(Strings.cur["tut_2_lookaround"]);
        coach.SweepFinger(new(-SweepReach), new(SweepReach));
        currentTutorialStep = TutorialStep.MoveCameraStart;
    }

    void OnCameraMove()
    {
        coach.HideMessage();
        // Set at the first drag, so that OnHold doesn't come back here each frame and start more
        // timers.
        currentTutorialStep = TutorialStep.MoveCamera;
        this.WaitAndDo(LookAroundSeconds, FlyToChest);
    }

    void FlyToChest()
    {
        coach.HideFocusOnPlace();
        // OnHold ignores drags in this step, so the player can't pull the camera off its flight.
        currentTutorialStep = TutorialStep.MoveCameraEnd;
        cam.SetCameraTargetPos(chest.prolectileTargetPos, moveInstantly: false);
        // Waits for the arrival, because AskForTap turns the world point into a canvas point just
        // once.
        cam.onSmoothArrive.Add(() =>
            AskForTap(TutorialStep.AttackBankStart, "tut_3_tapbank", chest.prolectileTargetPos)
        );
    }

    void OnAttackBankStart()
    {
        orders.TargetStructure(chest);
        // With this step set, the next troop to leave the quarter starts the attack lesson.
        Resume(TutorialStep.AttackBank);
    }

    void OnAttackEnemyStart(IEnemy first)
    {
        // Leaving AttackBank at once keeps later troops from starting this lesson again.
        currentTutorialStep = TutorialStep.AttackEnemyStart;
        this.WaitAndDo(
            ApproachSeconds,
            () =>
            {
                // A stray shot may have killed it meanwhile.
                if ((first.Exists ? first : allEnemiesHidden.FirstOrDefault()) is { } troop)
                    AskForTap(TutorialStep.AttackEnemy, "tut_4_attack", troop.prolectileTargetPos);
                else
                    OnDodgeEnemyAttackStart();
            }
        );
    }

    void OnAttackEnemy(IEnemy troop)
    {
        orders.TargetEnemy(troop, moveOn: false);
        // The dodge lesson then starts when a troop begins an attack after the first kill, or when
        // no troop is left.
        Resume(TutorialStep.DodgeEnemyAttackStart);
    }

    void OnDodgeEnemyAttackStart() => AskForTap(TutorialStep.DodgeEnemyAttack, "tut_5_tapfloor", dodgeClickPoint);

    void OnDodgeEnemyAttack(Vector2 point)
    {
        TargetPos(point);
        // Comes before the message, which Resume would hide. From this step on, OnTroopReleased
        // adds new troops straight to allEnemies.
        Resume(TutorialStep.DestroyEverything);
        coach.ShowMessage(Strings.cur["tut_6_destroy"]);
        PointAt(chest, fingerChest);
        PointAt(quarter, fingerQuarter);
        PointAt(watchTower, fingerWatchtower);
        // Refilled, not replaced: orders and the heroes were given this very list. The troops
        // already out may now be fought freely.
        allEnemies.Clear();
        allEnemies.AddRange(allEnemiesHidden);

        static void PointAt(Building building, Node pointer)
        {
            // A fallen building has already raised its event, so nothing would hide its finger
            // again.
            pointer.Active = building.hp > 0;
            Coach.Pulse(pointer);
        }
    }

    void TargetPos(Vector2 point) => orders.TargetPos(point, static _ => Dice.InsideUnitCircle() * WalkScatter);

    /// <summary>
    /// Needs a Resume later, or the battle stays stopped.
    /// </summary>
    void AskForTap(TutorialStep step, string textKey, Vector2 worldPoint)
    {
        GameClock.Scale = 0;
        coach.ShowMessage(Strings.cur[textKey]);
        coach.FocusOnPlace(cam.mainCam.WorldToCanvas(worldPoint));
        currentTutorialStep = step;
    }

    void Resume(TutorialStep step)
    {
        GameClock.Scale = 1;
        HideHint();
        currentTutorialStep = step;
    }

    void HideHint()
    {
        coach.HideFocusOnPlace();
        coach.HideMessage();
    }
}
