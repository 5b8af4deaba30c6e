namespace MonsterChase.Game;

/// <summary>The persistent platform-service objects of the boot scene, one object per service.</summary>
public static class ServiceObjects
{
    public static void Create()
    {
        new GameObject("PluginManager").AddComponent<PluginManager>();
        var firebase = new GameObject("FirebaseManager");
        firebase.AddComponent<FirebaseManager>();
        firebase.AddComponent<PutNotification>();
        new GameObject("MaxInstances").AddComponent<MaxInstances>();
        new GameObject("AppOpenAdsManager").AddComponent<AppOpenAdsManager>();
    }
}
