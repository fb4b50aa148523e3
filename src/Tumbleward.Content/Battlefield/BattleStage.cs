/*
 * Assembles the level mode with the arena template, the shared values and the cameras it uses. One
 * real camera carries the CameraBrain, while the virtual cameras on a separate rig only describe
 * viewpoints. The generator and game state are the same ones the arena gets, so both follow one
 * level.
 */
using Tumbleward.Battle.LevelFlow;
using Tumbleward.Content.Levels;
using Tumbleward.Content.Stages;
using Tumbleward.Engine.Rendering;
using Tumbleward.Foundation.Cameras;

namespace Tumbleward.Content.Battlefield;

/// <summary>The battle's part of the main scene: the level mode and the cameras that film it.</summary>
public static class BattleStage
{
    public static LevelMode AddTo(SceneObject root)
    {
        var stage = root.AddChild("LevelMode");
        stage.AddChild("Camera", new Camera()).SceneObject.Add(new CameraBrain());

        var rig = stage.AddChild("Cameras");
        // From 17.6 up at a pitch of 60 the view meets the ground about 10.2 ahead, near z -1.1.
        // StartCam's meets it near -3.4, closer to the castle.
        AddCamera(rig, "IngameCam", new Vector3(0, 17.6f, -11.25f), pitch: 60);
        AddCamera(rig, "StartCam", new Vector3(0, 11, -12), pitch: 52);

        return stage.Add(
            new LevelMode
            {
                ArenaFab = ArenaTemplate.Arena,
                LevelGenerator = WorldCatalogue.Generator,
                GameStateValue = SharedValues.GameState,
                CameraSystem = rig.Add(new CameraSystem()),
                DifficultyController = stage.Add(new DynamicDifficultyController()),
                InGameGameStateValuesValue = SharedValues.LevelUpCounters,
                ShotCounters = [SharedValues.BananaCounter, SharedValues.ArrowCounter],
            }
        );
    }

    public static SpeedUpController CreateSpeedUp() =>
        new()
        {
            GameStateValue = SharedValues.GameState,
            Duration = 600,
            CanBePurchasedThroughRv = true,
        };

    /// <summary>
    /// Pitch alone is set, so the view stays square to the lane.
    /// </summary>
    private static void AddCamera(SceneObject rig, string name, Vector3 position, float pitch) =>
        rig.AddChild(name, new VirtualCamera { FieldOfView = 36 }, position).SceneObject.LocalEuler = new(pitch, 0, 0);
}
