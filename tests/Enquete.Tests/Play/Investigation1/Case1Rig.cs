using Enquete.Game.Play;
using Enquete.Game.Scenarios.Investigation1;
using Enquete.Platform.Keyboard;
using Enquete.Platform.Physics;

namespace Enquete.Tests.Play.Investigation1;

/// <summary>
/// Either investigation 1 script in its rig, with what the phone and the questionnaire look up by
/// name: the ten keys and the code line inside the phone, the question, captions and feedback inside
/// the questionnaire, and the plank's box, disabled until the phone rings.
/// </summary>
internal sealed class Case1Rig
{
    public Case1Rig(bool camera)
    {
        if (camera)
        {
            var rig = Rigs.Enquete1();
            (Rig, Script) = (rig, rig.Script);
        }
        else
        {
            var rig = Rigs.Enquete1NoAR();
            (Rig, Script) = (rig, rig.Script);
        }
        var phone = Rig.Object(ObjectNames.Phone);
        for (int d = 0; d <= 9; d++)
        {
            var key = phone.AddChild(new SceneObject("ButtonTel" + d));
            key.Add(new Image());
            key.AddChild(new SceneObject("Texte")).Add(new Label(d.ToString()) { Color = Color32.White });
        }
        phone.AddChild(new SceneObject(ObjectNames.PasswordTel)).Add(new Label());
        var menu = Rig.Object(ObjectNames.QuestionMenu);
        foreach (var name in new[] { ObjectNames.QuestionnaireText, "AnswerQuestion1", "AnswerQuestion2", "AnswerQuestion3", ObjectNames.MalusText })
            menu.AddChild(new SceneObject(name)).AddChild(new SceneObject("Texte")).Add(new Label());
        Plank = Rig.Object(ObjectNames.Planche).Add(new BoxCollider { Enabled = false });
        Rig.Frame();
    }

    public IPlayRig Rig { get; }
    public Investigation1Script Script { get; }
    public Investigation1Case Case => Script.Case;
    public BoxCollider Plank { get; }

    public string Panel => Rig.LabelOf(ObjectNames.PanneauDAffichage).Text;
    public string Text(string name) => Rig.LabelOf(name).Text;

    public Color32 KeyTint(int digit) => Rig.Object("ButtonTel" + digit).Get<Image>()!.Tint;
    public Color32 KeyInk(int digit) => Rig.LabelOf("ButtonTel" + digit).Color;

    /// <summary>Types into a new search keyboard, ends it with that status and runs the frame that reads it.</summary>
    public void Search(string text, KeyboardStatus status = KeyboardStatus.Done)
    {
        Script.OpenKeyBoard();
        var keyboard = Rig.Field<KeyboardHandle>("Clavier");
        keyboard.Text = text;
        keyboard.Status = status;
        Rig.Frame();
    }

    /// <summary>Presses the keys of these digits, one frame after each.</summary>
    public void Dial(string digits)
    {
        foreach (var c in digits)
        {
            Script.BtnTelephone(c - '0');
            Rig.Frame();
        }
    }

    /// <summary>Reveals every slot named, by slot number.</summary>
    public Case1Rig With(params int[] slots)
    {
        foreach (var n in slots) Rig.Board.Reveal(n);
        return this;
    }
}
