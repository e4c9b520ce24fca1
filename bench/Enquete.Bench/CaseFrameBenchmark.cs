using BenchmarkDotNet.Attributes;
using Enquete.Game;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Game.Scenes;

namespace Enquete.Bench;

/// <summary>
/// A steady frame of investigation 1 with one of its own panels open: the questionnaire and the
/// phone look their labels and keys up by name every frame, and should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class CaseFrameBenchmark
{
    GameHost questionnaire = null!, phone = null!;

    [GlobalSetup]
    public void Setup()
    {
        questionnaire = BusyPlay.Started(SceneCatalog.SceneEnquete1NoAR);
        questionnaire.Scene!.FindScript<ScriptEnquete1NoAR>()!.btnChoiceEndGame(false);
        phone = BusyPlay.Started(SceneCatalog.SceneEnquete1);
        var victims = phone.Scene!.FindScript<ScriptEnquete1>()!;
        victims.Case.OpenPhone();
        victims.BtnTelephone(2);
        victims.BtnTelephone(4);
        // the first frames run Start and size the engine's reusable lists
        for (int i = 0; i < 10; i++)
        {
            questionnaire.Engine.Frame(1f / 60f);
            phone.Engine.Frame(1f / 60f);
        }
    }

    [Benchmark]
    public void NoCameraQuestionnaireOpen() => questionnaire.Engine.Frame(1f / 60f);

    [Benchmark]
    public void CameraPhoneTyping() => phone.Engine.Frame(1f / 60f);
}
