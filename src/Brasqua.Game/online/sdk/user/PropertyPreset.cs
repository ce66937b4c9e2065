namespace Brasqua.Game.Online;

/// <summary>The properties of a backend account, sent by name.</summary>
public enum PropertyPreset
{
    name,
    avatar,
    facebookId,
    email,
    firebaseId,
    lang,
    userType,
    fcmToken,
    scene,
    deviceName,
    orvexid,
    receiveData,
}
