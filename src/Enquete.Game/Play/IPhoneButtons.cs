namespace Enquete.Game.Play;

/// <summary>The phone keypad and the questionnaire's answers of investigation 1.</summary>
internal interface IPhoneButtons
{
    void BtnTelephone(int digit);
    void BtnTelephoneC();
    void BtnTelephoneOK();
    void ButtonAnswer(int answer);
}
